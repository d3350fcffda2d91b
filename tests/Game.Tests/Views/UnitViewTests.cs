/*
 * Checks what the views of units show while a TestBattle runs: the clip that plays, the count
 * plate and the effects around them. Each test places buildings and units, steps the battle and
 * then reads the views through the helpers of Seeing. Two of the tests also destroy a unit's view
 * and make a new unit, to see that what is reused carries nothing over from its former owner.
 */
using Wayhold.Engine.Rendering;
using Wayhold.Game.Battle;
using static Wayhold.Game.Battle.AffiliationConstantID;

namespace Wayhold.Game.Tests;

public sealed class UnitViewTests
{
    [Fact]
    public void Units_walk_then_strike_and_show_each_wound_and_the_death()
    {
        using var battle = new TestBattle();
        var (home, away) = (battle.Building(PlayerBlue, at: (0, -6)), battle.Building(PlayerRed, at: (0, 6)));
        var strong = battle.Unit(PlayerBlue, 30, new Vector3(0, 0, -3), toward: away);
        var weak = battle.Unit(PlayerRed, 20, new Vector3(0, 0, 3), toward: home);
        battle.Step(3);
        var animator = strong.View().FindBelow<ClipPlayer>()!;
        Assert.Equal(("Walk", "30"), (animator.Current?.Name, strong.Text("Count")));

        // Waits for the first wound, whenever the rules deal it, so the checks below compare with
        // the health at that moment and not with a fixed number.
        battle.Host.StepUntil(() => weak.Health < 20);
        Assert.Equal(("Strike", $"{weak.Health}"), (animator.Current?.Name, weak.Text("Count")));
        // The plate fills by the share of the starting health of 20 that is left: 15 would give
        // 0.75.
        Assert.Equal(weak.Health / 20f, weak.Shown<FieldPlate>("Count").Single().Fill);
        Assert.Contains(Seeing.Effects("Wound"), wound => wound.IsOrIsBelow(weak.View()));
        Assert.Equal(2, Seeing.Effects("Blow").Length);

        battle.Host.StepUntil(() => !weak.Exists);
        battle.Step(2);
        Assert.Single(Seeing.Effects("Death"));
        // With its opponent dead, the strong unit walks on towards the building it was sent to.
        Assert.Equal("Walk", animator.Current?.Name);
    }

    [Fact]
    public void A_squad_of_none_shows_no_count()
    {
        using var battle = new TestBattle();
        var away = battle.Building(PlayerRed, at: (0, 6));
        var none = battle.Unit(PlayerBlue, 0, Vector3.Zero, away);
        var some = battle.Unit(PlayerBlue, 3, -Vector3.UnitX, away);
        battle.Step();

        Assert.Equal((0, 1), (none.Shown<FieldPlate>("Count").Length, some.Shown<FieldPlate>("Count").Length));
    }

    [Fact]
    public void A_merge_sparks_once_and_is_no_wound()
    {
        using var battle = new TestBattle();
        var (home, away) = (battle.Building(PlayerBlue, at: (0, -6)), battle.Building(PlayerRed, at: (0, 6)));
        var way = battle.LayWay(home, away);
        battle.Unit(PlayerBlue, 5, Vector3.Zero, away, way);
        battle.Step();
        // A unit alone on the way must not spark, so the effect found later can only come from the
        // second unit, set 0.1 from the first on the same way.
        Assert.Empty(Seeing.Effects("Merge"));

        battle.Unit(PlayerBlue, 5, Vector3.UnitZ * 0.1f, away, way);
        battle.Step(3);

        Assert.Single(Seeing.Effects("Merge"));
        Assert.Empty(Seeing.Effects("Wound").Concat(Seeing.Effects("Death")));
    }

    [Fact]
    public void A_pause_freezes_the_figure_but_not_the_next_unit_to_use_its_view()
    {
        using var battle = new TestBattle();
        var away = battle.Building(PlayerRed, at: (0, 6));
        var unit = battle.Unit(PlayerBlue, 5, Vector3.Zero, away);
        var animator = unit.View().FindBelow<ClipPlayer>()!;

        // The sequence ends on a pause, so the view is given up with its animator at speed 0. The
        // checks below need that.
        Assert.Equal([0, 1, 0], new[] { true, false, true }.Select(SpeedWhenPaused));

        battle.Entities.ViewManager().Destroy(battle.Entities, unit);
        // Getting the same animator back proves that the view was reused. Its speed must then be 1
        // at once, with no step in between.
        Assert.Same(animator, battle.Unit(PlayerBlue, 5, Vector3.Zero, away).View().FindBelow<ClipPlayer>());
        Assert.Equal(1, animator.Speed);

        float SpeedWhenPaused(bool isPaused)
        {
            battle.Entities.SetEnabled<PauseComponent>(unit, isPaused);
            unit.Get<PauseComponent>().isPaused = isPaused;
            battle.Step();
            return animator.Speed;
        }
    }

    [Fact]
    public void A_speed_up_keeps_one_effect_that_ends_with_it_or_with_its_unit()
    {
        using var battle = new TestBattle();
        var away = battle.Building(PlayerRed, at: (0, 60));
        var unit = battle.Unit(PlayerBlue, 5, Vector3.Zero, away);
        // Going from factor 2 to 3 must not add a second effect, and factor 1 ends it. The last 2
        // leaves one playing for the part below.
        Assert.Equal([1, 1, 0, 1], new[] { 2f, 3, 1, 2 }.Select(EffectsAtPace));
        var effect = Seeing.Effects("UnitHaste").Single();

        battle.Entities.ViewManager().Destroy(battle.Entities, unit);
        // EffectsAtPace captures this variable, so from here on it sets the pace of the new unit.
        unit = battle.Unit(PlayerBlue, 5, Vector3.Zero, away);

        // The 0 at factor 1 shows that the old effect ended with its unit. At factor 2 the same
        // node comes back.
        Assert.Equal([0, 1], new[] { 1f, 2 }.Select(EffectsAtPace));
        Assert.Same(effect, Seeing.Effects("UnitHaste").Single());

        int EffectsAtPace(float factor)
        {
            unit.Get<MoveSpeedStatModificationComponent>().factor = factor;
            battle.StepSeconds(2);
            return Seeing.Effects("UnitHaste").Length;
        }
    }
}
