/*
 * Derives a building's growth factor, its number of ways and its upgrade checks from its level
 * component.
 */
namespace Wayhold.Game.Battle;

/// <summary>What follows from a building's level.</summary>
public static class BuildingLevelComponentExtensions
{
    /// <summary>
    /// Clamps the level first, so a level above maxLevels brings no more growth; the overload below
    /// takes its level as given.
    /// </summary>
    public static float GetFactor(this BuildingLevelComponent component) =>
        component.GetFactor(component.ClampedLevel());

    /// <summary>
    /// Level 1 gives 1, and with a growthFactor of 1.5 level 3 gives 1.5 * 1.5 = 2.25.
    /// </summary>
    public static float GetFactor(this BuildingLevelComponent component, int level) =>
        (float)Math.Pow(component.growthFactor, level - 1);

    /// <summary>How many ways may lead out of the building.</summary>
    public static int GetMaxWays(this BuildingLevelComponent component) => component.ClampedLevel() switch
    {
        0 => 0,
        var level => level >= component.nextWayOnLevel ? 2 : 1,
    };

    public static bool IsCanUpgrade(this BuildingLevelComponent component) => component.level < component.maxLevels;

    /// <summary>
    /// With nextWayOnLevel 3 this holds only at level 2, and only if maxLevels is at least 3.
    /// </summary>
    public static bool IsNextUpgradeAddedWay(this BuildingLevelComponent component) =>
        component.IsCanUpgrade() && component.level + 1 == component.nextWayOnLevel;

    private static int ClampedLevel(this BuildingLevelComponent component) =>
        Math.Max(0, Math.Min(component.level, component.maxLevels));
}
