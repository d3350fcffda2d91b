/*
 * Plays pointer gestures on a headless battle and checks what they do to popups and ways. Each
 * test owns a TestBattle, places its entities, drives the input by Tap, Flick or Gesture, and then
 * reads the ways, the signals or the input state. BeginDrag leaves the pointer pressed, so a test
 * can change the battle in the middle of a drag before it moves on or releases.
 */
using Wayhold.Game.Battle;
using Wayhold.Game.Entities;
using static Wayhold.Game.Battle.AffiliationConstantID;
using static Wayhold.Playtest.HeadlessBattle;

namespace Wayhold.Game.Tests;

public sealed class BattleInputTests
{
    [Theory]
    [InlineData("BuildPoint", PlayerBlue, nameof(OpenBuildPopupSignal))]
    [InlineData("Stable", PlayerBlue, nameof(OpenUpgradePopupSignal))]
    [InlineData("Mine", PlayerBlue, null)]
    [InlineData("Stable", PlayerRed, null)]
    [InlineData("BuildPoint", PlayerRed, null)]
    public void A_tap_closes_the_popups_and_opens_one_on_an_own_site(
        string kind, AffiliationConstantID side, string? opens)
    {
        using var battle = new TestBattle();
        var site = battle.Wrap(battle.Place(kind, side, 3, -5));
        var seen = new List<string>();
        // One handler serves both open signals: it notes the signal's type, or "elsewhere" if the
        // signal names another entity than the tapped site, which fails the comparison below.
        void OnOpen(OpenBuildingPopupSignal signal) =>
            seen.Add(signal.entity == site ? signal.GetType().Name : "elsewhere");
        battle.Bus.Subscribe<OpenBuildPopupSignal>(OnOpen);
        battle.Bus.Subscribe<OpenUpgradePopupSignal>(OnOpen);
        battle.Bus.Subscribe<CloseBuildPopupSignal>(() => seen.Add("close"));
        battle.Bus.Subscribe<CloseUpgradePopupSignal>(() => seen.Add("close"));

        battle.Tap(site.Position);

        // The list is compared in order, so both popups must be closed before one opens. The two
        // closings leave the same word, and which of them comes first is not checked.
        Assert.Equal(opens is null ? ["close", "close"] : ["close", "close", opens], seen);
    }

    [Theory]
    [InlineData(0, -7, 0, 7)]
    [InlineData(4, 7, -4, -7)]
    [InlineData(-4, 7, 4, 7)]
    [InlineData(0, 0, 2.5f, 0)]
    public void A_flick_within_one_frame_lays_a_way_and_a_swipe_across_it_erases_it(
        float x, float z, float toX, float toZ)
    {
        using var battle = new TestBattle();
        var (from, to) = (battle.Building(PlayerBlue, at: (x, z)), battle.Building(Neutral, at: (toX, toZ)));

        battle.Flick(from.Position, to.Position);
        Assert.Equal([to], from.Destinations);

        var way = Assert.Single(battle.Ways);
        // The cross product with the vertical gives a level direction at right angles to the way.
        // For a way from z -7 to z 7 it is (-1, 0, 0), so the swipe runs from 1.5 on one side to
        // 1.5 on the other.
        var across = Vector3.Normalize(Vector3.Cross(to.Position - from.Position, Vector3.UnitY)) * 1.5f;
        // A tap on the way must leave it alive; only the swipe across erases it.
        battle.Tap(way.Position);
        Assert.True(way.IsAlive);

        battle.Flick(way.Position + across, way.Position - across);
        Assert.Empty(from.Destinations);
        // Only the two buildings may remain once units are set aside, so the erased way leaves no
        // entity of its own.
        Assert.Equal(2, battle.All<EntityIdentifier>().Except(battle.Units).Count());
    }

    [Theory]
    [InlineData("from an enemy")]
    [InlineData("without a free slot")]
    [InlineData("to open ground")]
    [InlineData("to a build point")]
    [InlineData("through a rock")]
    [InlineData("a second time")]
    public void A_way_that_may_not_be_laid_leaves_nothing_behind(string attempt)
    {
        using var battle = new TestBattle();
        var from = battle.Building(attempt == "from an enemy" ? PlayerRed : PlayerBlue, at: (0, -4));
        var to = attempt == "to a build point"
            ? battle.BuildPoint(PlayerBlue, (0, 4))
            : battle.Building(Neutral, at: (0, 4));
        if (attempt == "through a rock")
            battle.Place("Rock", Neutral, 0, 0);
        if (attempt == "without a free slot")
            battle.LayWay(from, battle.Building(Neutral, at: (4, 0)));
        if (attempt == "a second time")
            battle.LayWay(from, to);
        // Set after the ways above are laid. Level 4 keeps a slot free for the second attempt, so
        // the refusal must come from the repeat; at level 1 the one way laid already fills the
        // slot.
        from.Get<BuildingLevelComponent>().level = attempt == "a second time" ? 4 : 1;
        // Taken just before the flick, since two of the cases have already laid a way that must
        // still stand unchanged.
        var (waysBefore, commands) = (battle.Ways, 0);
        battle.System<InputWaySystem>().AddCommandEvent += () => commands++;

        battle.Flick(from.Position, attempt == "to open ground" ? new Vector3(-4, 0, 0) : to.Position);

        Assert.Equal(waysBefore, battle.Ways);
        Assert.Equal(0, commands);
    }

    [Fact]
    public void The_drawn_way_follows_the_pointer_snaps_to_buildings_and_shows_when_it_is_blocked()
    {
        using var battle = new TestBattle();
        var (from, to) = (battle.Building(PlayerBlue, at: (0, -4)), battle.Building(Neutral, at: (4, 4)));
        battle.Place("Tree", Neutral, 0, 0);

        // The tree at the origin stands between the start at z -4 and the pointer at z 2, so the
        // end follows the pointer while the way shows as unavailable.
        var drawn = BeginDrag(battle, from, new Vector3(0, 0, 2));
        Assert.Equal(2, drawn.Get<WayEdgeBuilderComponent>().dates[1].position.Z, tolerance: 0.01);
        Assert.True(drawn.Get<WayEdgeBuilderComponent>() is { isBuilding: true, available: false });

        // The pointer is about 0.57 off the building's centre, yet the end must land on the centre
        // exactly. The line to (4, 4) passes z 0 at x 2, clear of the tree.
        battle.Gesture(pointer => pointer.Move(OnScreen(to.Position + new Vector3(0.4f, 0, 0.4f))));
        Assert.Equal(to.Position, drawn.Get<WayEdgeBuilderComponent>().dates[1].position);
        Assert.True(drawn.Get<WayEdgeBuilderComponent>().available);
    }

    [Theory]
    [InlineData("switched off")]
    [InlineData("gesture wiped")]
    [InlineData("start captured")]
    [InlineData("start gone")]
    public void A_drag_that_is_cut_short_lays_nothing_and_frees_the_input(string cause)
    {
        using var battle = new TestBattle();
        var (from, to) = (battle.Building(PlayerBlue), battle.Building(Neutral));
        var drawn = BeginDrag(battle, from, to.Position);
        var input = battle.Entities.GetSingletonObject<InputComponent>();

        // Each cause strikes while the pointer is still down, and the release over a valid target
        // comes only afterwards.
        battle.System<InputWaySystem>().Enabled = cause != "switched off";
        if (cause == "gesture wiped")
            input.Reset();
        if (cause == "start captured")
            from.Get<AffiliationComponent>().value = PlayerRed;
        if (cause == "start gone")
            battle.Entities.QueueDestruction(from);
        battle.Gesture(pointer => pointer.Release(OnScreen(to.Position)));

        // The half-drawn way is an entity too, so it must be gone, and the action must be back at
        // None.
        Assert.False(drawn.Exists);
        Assert.Empty(battle.Ways);
        Assert.Equal(InputAction.None, input.action);
    }

    [Fact]
    public void Switching_the_input_off_never_destroys_a_way_that_was_laid()
    {
        using var battle = new TestBattle();
        var (from, to) = (battle.Building(PlayerBlue), battle.Building(Neutral));
        var input = battle.System<InputWaySystem>();
        // The input goes off from inside the command event, while the flick is still being
        // handled. Switching off removes a way that is only drawn, as the test above shows, but
        // this one is already laid and must survive.
        input.AddCommandEvent += () => input.Enabled = false;

        battle.Flick(from.Position, to.Position);

        Assert.True(Assert.Single(from.Edges).IsAlive);
    }

    /// <summary>
    /// Presses on the start and moves without a release, then returns the way being drawn. The
    /// battle must hold no other way, or Assert.Single fails.
    /// </summary>
    private static TestEntity BeginDrag(TestBattle battle, TestEntity from, Vector3 to)
    {
        battle.Gesture(pointer =>
        {
            pointer.Press(OnScreen(from.Position));
            pointer.Move(OnScreen(to));
        });
        return Assert.Single(battle.Ways);
    }
}
