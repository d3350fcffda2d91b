/*
 * Checks when buildings send units and what those units are like, and how a building recovers
 * while it sends none. LayWay connects two buildings and runs far enough for the first unit to
 * appear, so tests that need special values set them on the building or on the "Soldier" template
 * beforehand. StepSeconds then advances the timers.
 */
using Wayhold.Game.Battle;
using static Wayhold.Game.Battle.AffiliationConstantID;

namespace Wayhold.Game.Tests;

public sealed class SpawnTests
{
    [Fact]
    public void A_new_way_sends_at_once_a_unit_that_has_its_buildings_side_level_and_haste()
    {
        using var battle = new TestBattle();
        var (keep, target) = (battle.Building(PlayerRed, at: (1, 0)), battle.Building(Neutral, at: (4, 4)));
        keep.Get<BuildingLevelComponent>() = new() { level = 3, maxLevels = 3, growthFactor = 1.5f };
        keep.Get<MoveSpeedStatModificationComponent>().factor = 2;
        var template = battle.Wrap(battle.Entities.ViewManager().GetTemplate("Soldier"));
        template.Get<HealthComponent>() = new(10, 10);
        template.Get<MoveOnLineComponent>().speed = 1;

        var way = battle.LayWay(keep, target);

        var unit = Assert.Single(battle.Units);
        // Level 3 is two steps of growth: 1.5 × 1.5 = 2.25. Health drops its fraction, so 10
        // becomes 22, while damage keeps its own.
        Assert.Equal((PlayerRed, new HealthComponent(22, 22)), (unit.Side, unit.Get<HealthComponent>()));
        Assert.Equal(template.Get<DamageComponent>().unitDamage * 2.25f, unit.Get<DamageComponent>().unitDamage);
        Assert.Equal(way.Entity, unit.Get<MoveOnLineComponent>().way);

        battle.StepSeconds(0.5f);
        // From (1, 0) to (4, 4) is 3 across and 4 up, a distance of 5, hence the direction (0.6,
        // 0.8). Half a second at speed 1 with a haste of 2 covers 1 unit, counted from the spawn
        // offset and not from the building's centre.
        var expected = keep.Position + new Vector3(0.6f, 0, 0.8f) * (keep.Get<SpawnOnLineComponent>().spawnOffset + 1);
        Assert.Equal(0, Vector3.Distance(expected, unit.Position), tolerance: 0.001);
    }

    [Theory]
    [InlineData(1, false, 3)]
    [InlineData(2, false, 5)]
    [InlineData(1, true, 1)]
    public void Each_way_sends_by_its_own_timer_at_the_buildings_pace(float pace, bool isPaused, int unitsPerWay)
    {
        using var battle = new TestBattle();
        var keep = battle.Building(PlayerRed, at: (0, 0));
        keep.Get<RegularSpawnOnLineComponent>().interval = 2;
        keep.Get<CooldownSpawnStatModificationComponent>().factor = pace;
        // Targets this far away keep the units on the road until they are counted.
        battle.LayWay(keep, battle.Building(Neutral, at: (0, 50)));
        battle.LayWay(keep, battle.Building(Neutral, at: (50, 0)));
        battle.Entities.SetEnabled<PauseComponent>(keep, isPaused);

        // The first unit leaves at once. At pace 1 others follow after 2 and 4 seconds, which
        // makes 3; at pace 2 the interval is halved and 4 follow. A pause stops the timer but not
        // the first unit.
        battle.StepSeconds(4.5f);

        var ways = battle.Units.CountBy(unit => unit.Get<MoveOnLineComponent>().way);
        Assert.Equal([unitsPerWay, unitsPerWay], ways.Select(way => way.Value));
    }

    [Fact]
    public void Units_to_be_passed_on_wait_for_a_way_and_then_leave_together_even_from_a_paused_building()
    {
        using var battle = new TestBattle();
        var keep = battle.Building(PlayerRed);
        // The queue holds units passed on by a full building. Without a way they must stay in it,
        // however many frames run, and the pause must not hold them back later.
        keep.Get<TransferSpawnOnLineComponent>().queue = 3;
        battle.Entities.SetEnabled<PauseComponent>(keep, true);
        battle.Step(5);

        battle.LayWay(keep, battle.Building(Neutral));

        Assert.Equal((3, 0), (battle.Units.Length, keep.Get<TransferSpawnOnLineComponent>().queue));
    }

    [Theory]
    [InlineData(PlayerRed, false, new[] { 17, 24, 30 })]
    [InlineData(PlayerRed, true, new[] { 10, 10, 10 })]
    [InlineData(Neutral, false, new[] { 10, 10, 10 })]
    public void An_owned_building_regains_a_units_strength_while_it_sends_nothing(
        AffiliationConstantID side, bool sends, int[] healths)
    {
        using var battle = new TestBattle();
        var keep = battle.Building(side);
        keep.Get<HealthComponent>() = new(10, 30);
        keep.Get<BuildingLevelComponent>() = new() { level = 2, maxLevels = 3, growthFactor = 1.5f };
        keep.Get<RecoveryBuildHealthComponent>().timer = ManualTimers.Repeating(1);
        keep.Get<HealthRecordComponent>() = new() { manualTimer = ManualTimers.Repeating(1.5f) };
        var template = battle.Wrap(battle.Entities.ViewManager().GetTemplate("Soldier"));
        (template.Get<HealthComponent>().value, template.Get<DamageComponent>().buildingDamage) = (5, 1);
        if (sends)
            battle.LayWay(keep, battle.Building(Neutral));

        foreach (var health in healths)
        {
            battle.StepSeconds(1.1f);
            Assert.Equal(health, keep.Health);
        }

        // The record compares health at its own interval of 1.5 seconds, so the 3.3 seconds played
        // hold two samples, enough to show a rise.
        var trend = healths[^1] > 10 ? GrowthType.Increase : GrowthType.None;
        Assert.Equal(trend, keep.Get<HealthRecordComponent>().growth);
    }
}
