/*
 * Exercises the build command, which turns a free build point into a building or raises the level
 * of a building that already stands. Both tests set up components in a fresh battle, send several
 * commands to the same target and check that the surplus ones change nothing.
 */
using Wayhold.Game.Battle;
using Wayhold.Game.Entities;
using static Wayhold.Game.Battle.AffiliationConstantID;

namespace Wayhold.Game.Tests;

public sealed class BuildTests
{
    [Fact]
    public void A_point_is_built_on_once_for_its_own_side_however_many_commands_name_it()
    {
        using var battle = new TestBattle();
        var point = battle.Wrap(battle.Place("BuildPoint", PlayerRed, 2, 3, new LevelGuidComponent { value = 7 }));
        Assert.True(battle.Entities.IsFreeBuildPoint(point));

        // No frame runs between this call and the next check, so a waiting command alone reserves
        // the point. Blue gives the order, yet the building must come out red, the side of its
        // point.
        battle.Entities.QueueCommand<BuildCommand>().Set(PlayerBlue, "Stable", point);
        Assert.False(battle.Entities.IsFreeBuildPoint(point));
        battle.Build(point, "Archery");
        battle.Build(point, "Barracks");

        var building = Assert.Single(battle.Buildings);
        Assert.Equal(("Stable", PlayerRed, new Vector3(2, 0, 3)), (building.Kind, building.Side, building.Position));
        Assert.Equal(7, building.Get<LevelGuidComponent>().value);
        Assert.True(building.Get<BuildingBuildTime>().time > 0);
        Assert.False(point.Exists);
    }

    [Fact]
    public void Upgrades_raise_the_ceiling_and_open_a_way_slot_up_to_the_highest_level()
    {
        using var battle = new TestBattle();
        var keep = battle.Building(PlayerRed);
        keep.Get<HealthComponent>() = new(40, 101);
        keep.Get<BuildingLevelComponent>() =
            new() { level = 1, maxLevels = 3, growthFactor = 1.5f, nextWayOnLevel = 3 };

        // Each tuple holds level, health ceiling, way slots and whether a further upgrade is open.
        // The ceiling loses its fraction at each step: 101 × 1.5 = 151.5 gives 151, then 226.5
        // gives 226.
        foreach (var expected in new[] { (2, 151, 1, true), (3, 226, 2, false), (3, 226, 2, false) })
        {
            battle.Build(keep);
            var slots = keep.Get<BuildingLevelComponent>().GetMaxWays();
            var ceiling = keep.Get<HealthComponent>().max;
            Assert.Equal(expected, (keep.Level, ceiling, slots, battle.Entities.IsUpgradable(keep)));
            Assert.Equal(40, keep.Health);
        }
    }
}
