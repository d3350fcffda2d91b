/*
 * Casts the spells in small battles and checks their states, their effects and what they leave
 * alone. A spell goes from Unavailable to Available, is Active while it works, cools down in
 * Rollback and becomes Available again. Cast requests Active and runs a frame whether or not the
 * spell is available, so tests can use it where a player could not; StepUntilCooldown then runs
 * until Rollback. With puts in a config with known numbers, and WatchEffects has to be attached
 * before the cast it observes.
 */
using Wayhold.Engine.Entities;
using Wayhold.Framework.Common;
using Wayhold.Game.Battle;
using static Wayhold.Game.Battle.AffiliationConstantID;
using static Wayhold.Game.Battle.SpellStateType;

namespace Wayhold.Game.Tests;

public sealed class SpellTests
{
    [Theory]
    [InlineData("gold")]
    [InlineData("haste")]
    [InlineData("fireball")]
    [InlineData("heal")]
    [InlineData("swap")]
    public void A_spell_is_announced_once_cools_down_and_comes_back_for_its_caster_alone(string id)
    {
        using var battle = new TestBattle();
        // The fireball needs two rival buildings to be available. Red gets three, so that two
        // remain after blue's fireball and the spell can come back; blue's two keep red's fireball
        // available.
        foreach (var side in (AffiliationConstantID[])[PlayerBlue, PlayerBlue, PlayerRed, PlayerRed, PlayerRed])
            battle.Building(side);

        List<(AffiliationConstantID, string)> announced = [];
        battle.Bus.Subscribe<ActiveSpellSignal>(signal => announced.Add((signal.Owner, signal.Id)));
        var cooldown = battle.Services.Resolve<IEnumerable<SpellConfig>>().Single(config => config.Id == id).Rollback;
        // The first frame only resets the spells, so availability shows from the second frame on.
        battle.Step();
        Assert.Equal(Unavailable, battle.Spell(id, PlayerBlue).State());
        battle.Step();
        Assert.Equal(Available, battle.Spell(id, PlayerBlue).State());

        var spell = battle.Cast(id, PlayerBlue);
        Assert.Equal(Active, spell.State());
        battle.StepUntilCooldown(spell);
        // Stops just short of the full cooldown, and the later 0.2 seconds carry the spell past
        // its end. Red's copy of the spell must stay available throughout, as each side has its
        // own.
        battle.StepSeconds(cooldown - 0.1f);
        Assert.Equal((Rollback, Available), (spell.State(), battle.Spell(id, PlayerRed).State()));

        battle.StepSeconds(0.2f);
        Assert.Equal(Available, spell.State());
        Assert.Equal([(PlayerBlue, id)], announced);
    }

    [Fact]
    public void Nothing_of_a_spell_outlives_its_level()
    {
        using var battle = new TestBattle();
        battle.Building(PlayerRed);
        // A little more than one interval puts the first income into the box, so there is
        // something for the next level to clear.
        battle.StepSeconds(battle.Services.Resolve<AccumulationGoldSpellConfig>().Interval + 0.1f);
        var (box, heal) = (battle.Spell("gold", PlayerBlue), battle.Cast("heal", PlayerBlue));
        var fireball = battle.Cast("fireball", PlayerBlue);
        Assert.NotEqual(0, box.Get<AccumulationGoldSpellComponent>().gold);
        Assert.False(fireball.Get<DestroyBuildingSpellComponent>().target.IsNull);

        battle.StartLevel();
        battle.Step(2);

        Assert.Equal(0, box.Get<AccumulationGoldSpellComponent>().gold);
        Assert.True(fireball.Get<DestroyBuildingSpellComponent>().target.IsNull);
        // The spell entities live on and are reset. The new level has no red buildings, so the
        // fireball has no target and stays unavailable, while heal needs no building to be
        // available.
        Assert.Equal((Available, Unavailable), (heal.State(), fireball.State()));
    }

    [Theory]
    [InlineData(4, 0)]
    [InlineData(12, 20)]
    public void The_gold_spell_pays_what_its_box_has_collected(float seconds, int paid)
    {
        using var battle = With(new AccumulationGoldSpellConfig { Id = "gold", Income = 10, Interval = 5 });
        battle.StepSeconds(seconds);
        // Periodic income is switched off so that a change in the balances can come only from the
        // spell. With 10 gold each 5 seconds, 4 seconds collect nothing and 12 seconds collect 20.
        battle.Gold.IsAutoGoldIncome = false;
        var (blue, red) = (battle.Gold.GoldStorage[PlayerBlue], battle.Gold.GoldStorage[PlayerRed]);

        var spell = battle.Cast("gold", PlayerBlue);

        Assert.Equal((blue + paid, red), (battle.Gold.GoldStorage[PlayerBlue], battle.Gold.GoldStorage[PlayerRed]));
        Assert.Equal(0, spell.Get<AccumulationGoldSpellComponent>().gold);
        // Red's box fills at the same pace and must not be emptied by blue's cast.
        Assert.Equal(paid, battle.Spell("gold", PlayerRed).Get<AccumulationGoldSpellComponent>().gold);
    }

    [Fact]
    public void Haste_speeds_up_the_casters_buildings_and_units_old_and_new_until_it_ends()
    {
        using var battle = With(
            new DecreaseSpawnCooldownSpellConfig { Id = "haste", Duration = 3, Factor = 0.5f, MoveSpeedFactor = 1.5f });
        var (own, rival) = (battle.Building(PlayerBlue), battle.Building(PlayerRed));
        // This unit is on the road before the cast, so it shows that haste reaches existing units.
        // Those the way sends during the 2 seconds show that it reaches new ones.
        battle.Unit(PlayerBlue, 5, own.Position, toward: rival);
        battle.LayWay(own, rival);

        var spell = battle.Cast("haste", PlayerBlue);
        battle.StepSeconds(2);
        Assert.True(battle.Units.Length > 1);
        // The config's factor of 0.5 shortens the cooldown, which doubles the spawn pace: 1 / 0.5
        // = 2.
        AssertFactors(spawn: 2, move: 1.5f);

        battle.StepUntilCooldown(spell);
        AssertFactors(spawn: 1, move: 1);

        // Checks blue and red together, so haste that spills over to the rival fails as well.
        // Units are included because they carry the speed component too.
        void AssertFactors(float spawn, float move)
        {
            Assert.Equal(spawn, own.Get<CooldownSpawnStatModificationComponent>().factor);
            Assert.Equal(1, rival.Get<CooldownSpawnStatModificationComponent>().factor);
            foreach (var it in battle.All<MoveSpeedStatModificationComponent>())
                Assert.Equal(it.Side == PlayerBlue ? move : 1, it.Get<MoveSpeedStatModificationComponent>().factor);
        }
    }

    [Theory]
    [InlineData(PlayerBlue, 3, 0.5f, 6, true)]
    [InlineData(PlayerBlue, 9, 0.5f, 9, true)]
    [InlineData(PlayerBlue, 3, 4f, 10, true)]
    [InlineData(PlayerBlue, 10, 0.5f, 10, false)]
    [InlineData(PlayerBlue, 14, 0.5f, 14, false)]
    [InlineData(PlayerRed, 3, 0.5f, 3, false)]
    [InlineData(Neutral, 3, 0.5f, 3, false)]
    public void Heal_restores_a_share_of_what_the_casters_buildings_lack(
        AffiliationConstantID side, int health, float share, int healed, bool showsEffect)
    {
        using var battle = With(new HealSpellConfig { Id = "heal", HealthPercent = share });
        var building = battle.Building(side);
        battle.Step();
        building.Get<HealthComponent>() = new HealthComponent(health, 10);
        var effects = WatchEffects(building);

        battle.Cast("heal", PlayerBlue);

        // The share applies to the missing health and the sum drops its fraction: 3 + 7 × 0.5 =
        // 6.5 gives 6. A share of 4 would give 31 and stops at the maximum of 10. Health of 14 is
        // already above the maximum and must not be cut down to it.
        Assert.Equal(healed, building.Health);
        // With 9 of 10 the gain of 0.5 is lost in rounding, yet the effect is shown: it depends on
        // health being below the maximum, not on health having risen.
        Assert.Equal(showsEffect ? [FeedbackType.SpellHeal] : [], effects);
    }

    [Fact]
    public void The_fireball_waits_until_the_rival_owns_two_buildings_that_send_units()
    {
        using var battle = new TestBattle();
        foreach (var side in (AffiliationConstantID[])[PlayerBlue, Neutral, Neutral, PlayerRed])
            battle.Building(side);

        // With the mine red owns two buildings, but a mine sends no units and must not count.
        // Neither must the two neutral ones.
        battle.Building(PlayerRed, kind: "Mine");
        battle.StepSeconds(1);
        Assert.Equal(Unavailable, battle.Spell("fireball", PlayerBlue).State());

        battle.Building(PlayerRed);
        battle.StepSeconds(1);
        Assert.Equal(Available, battle.Spell("fireball", PlayerBlue).State());
    }

    [Fact]
    public void The_fireball_leaves_a_build_point_and_takes_the_targets_ways_and_units_with_it()
    {
        using var battle = new TestBattle();
        var (own, target) = (battle.Building(PlayerBlue, level: 2), battle.Building(PlayerRed));
        var neutral = battle.Building(Neutral);
        var (place, spared) = (target.Get<EntityTransform>(), battle.LayWay(own, neutral));
        battle.LayWay(own, target);
        var outgoing = battle.LayWay(target, neutral);
        // This unit starts from the target and travels on its way, while the bystander below uses
        // a way that does not touch the target. Only the first may disappear with the building.
        battle.Unit(PlayerRed, 5, target.Position, toward: neutral, outgoing);
        var bystander = battle.Unit(PlayerBlue, 5, own.Position, toward: neutral, spared);
        var effects = WatchEffects(target);

        var spell = battle.Cast("fireball", PlayerBlue);
        battle.StepSeconds(1);
        // The effect starts before the damage is done: after a second it has been shown and the
        // target still stands. The building goes only when the spell ends.
        Assert.True(target.IsAlive);
        Assert.Equal([FeedbackType.SpellFireball], effects);
        battle.StepUntilCooldown(spell);

        var point = Assert.Single(battle.All<BuildPointComponent>());
        // The point takes over the target's side and its whole transform, so red can build again
        // on the same spot.
        Assert.Equal((false, PlayerRed, place), (target.IsAlive, point.Side, point.Get<EntityTransform>()));
        // Edges are held by the battle and by the buildings at both ends. A removed way left in
        // one of these lists would refer to something that no longer exists.
        Assert.All([battle.Ways, own.Edges, neutral.Edges], ways => Assert.Equal([spared], ways));
        Assert.Equal([neutral], own.Destinations);
        Assert.Contains(bystander, battle.Units);
        // Units sent during the spell are covered too: whoever is left must be on the spared way.
        Assert.All(battle.Units, unit => Assert.Equal(spared.Entity, unit.Get<MoveOnLineComponent>().way));
    }

    [Fact]
    public void Units_heading_for_the_fireballs_target_go_even_when_it_has_no_ways_left()
    {
        using var battle = new TestBattle();
        var (own, target) = (battle.Building(PlayerBlue), battle.Building(PlayerRed));
        // No way is given here, so the unit can be found only by its destination. A clean-up that
        // went through the target's ways alone would miss it.
        battle.Unit(PlayerBlue, 5, own.Position, toward: target);

        battle.StepUntilCooldown(battle.Cast("fireball", PlayerBlue));

        Assert.Empty(battle.Units);
    }

    [Theory]
    [InlineData(1, PlayerBlue)]
    [InlineData(2, AffiliationConstantID.None)]
    public void A_fireball_on_a_sides_last_building_ends_the_battle(int redBuildings, AffiliationConstantID winner)
    {
        using var battle = new TestBattle();
        battle.Building(PlayerBlue);
        for (var built = 0; built < redBuildings; built++)
            battle.Building(PlayerRed);

        // With one red building the spell is not available, but Cast asks for it anyway. Losing a
        // building to a spell must lead to the same victory check as a capture, and with two red
        // buildings the battle goes on.
        battle.Cast("fireball", PlayerBlue);
        battle.StepSeconds(5);

        Assert.Equal(winner, battle.Winner);
    }

    [Fact]
    public void A_fireball_whose_target_has_been_swapped_away_cools_down_without_effect()
    {
        using var battle = new TestBattle();
        battle.Building(PlayerRed);

        var fireball = battle.Cast("fireball", PlayerBlue);
        // The swap replaces red's only building with a new entity while the fireball is on its
        // way. The fireball keeps its old target and must not turn to the replacement, so one
        // building remains and no build point appears.
        battle.Cast("swap", PlayerBlue);
        battle.StepUntilCooldown(fireball);

        Assert.Single(battle.Buildings);
        Assert.Empty(battle.All<BuildPointComponent>());
    }

    [Theory]
    [InlineData("fireball", Neutral)]
    [InlineData("swap", Neutral)]
    [InlineData("swap", PlayerRed)]
    public void With_no_rival_building_or_no_other_kind_a_spell_cools_down_without_effect(
        string id, AffiliationConstantID other)
    {
        // Barracks is the only kind that can be chosen. Red's building is a barracks already, so
        // the swap finds no different kind; in the neutral rows there is no rival building to aim
        // at.
        using var battle = With(new CompBehaviorConfig { SelectionWeights = [new() { key = "Barracks" }] });
        TestEntity[] buildings = [battle.Building(PlayerBlue, kind: "Stable"), battle.Building(other)];

        var spell = battle.Cast(id, PlayerBlue);
        battle.Step();

        // A spell without a target must not stay active: one frame after the cast it is cooling
        // down, and the buildings are the same entities as before.
        Assert.Equal(Rollback, spell.State());
        Assert.Equal(buildings, battle.Buildings);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_swapped_building_changes_kind_and_keeps_its_side_place_health_level_ways_and_visitors(int seed)
    {
        // The seed decides which kind is drawn, so several seeds check that the rest holds
        // whatever the result.
        using var battle = new TestBattle(seed: seed);
        var (own, old) = (battle.Building(PlayerBlue), battle.Building(PlayerRed, health: 17, level: 3));
        var (way, place) = (battle.LayWay(own, old), old.Position);
        battle.LayWay(old, own);
        // The visitor is on its way to the old building. It must be pointed to the new one, or it
        // would head for an entity that is gone.
        var visitor = battle.Unit(PlayerBlue, 5, own.Position, toward: old, way);
        var gold = battle.Gold.GoldStorage[PlayerRed];

        battle.Cast("swap", PlayerBlue);
        battle.Step(3);

        var swapped = Assert.Single(battle.Buildings, building => building != own);
        // A swap creates a new entity and removes the old one. Everything that referred to the old
        // one, such as destinations, edges and units, therefore has to be redirected, which the
        // checks below go through.
        Assert.False(old.Exists);
        Assert.NotEqual("Barracks", swapped.Kind);
        Assert.Equal((PlayerRed, place, 17, 3), (swapped.Side, swapped.Position, swapped.Health, swapped.Level));
        Assert.Equal([swapped], own.Destinations);
        Assert.Equal([own], swapped.Destinations);
        Assert.Equal(swapped.Entity, way.Get<WayEdgeComponent>().GetOppositeEntity(own));
        Assert.Equal(swapped.Entity, visitor.Get<MoveOnLineComponent>().destination);
        // The new building comes from the spell and not from a purchase, so its owner must not be
        // charged.
        Assert.Equal(gold, battle.Gold.GoldStorage[PlayerRed]);
    }

    /// <summary>
    /// Registers one config for a battle so that a test can rely on its own numbers. T decides
    /// which config is meant.
    /// </summary>
    private static TestBattle With<T>(T config) where T : class =>
        new(configure: builder => builder.RegisterInstance(config));

    /// <summary>Takes the effects off a building's queue each frame, before its view can.</summary>
    private static List<FeedbackType> WatchEffects(TestEntity building)
    {
        List<FeedbackType> effects = [];
        // The callback goes on adding to the list after this method has returned, so the caller
        // holds a live list and reads it after the cast. Clearing the queue keeps an effect from
        // being recorded again in the next frame.
        MainLoop.EveryFrame(FrameStage.EndOfUpdate, () =>
        {
            // The spell may destroy the building while it is watched, and its components can no
            // longer be read then.
            if (!building.Exists)
                return;

            effects.AddRange(building.Get<FeedbackComponent>().queue.Select(effect => effect.key));
            building.Get<FeedbackComponent>().queue.Clear();
        });
        return effects;
    }
}
