namespace Wayhold.Game.Battle;

/// <summary>A building's level, and what its levels bring.</summary>
public record struct BuildingLevelComponent : IPackComponent
{
    public int maxLevels;

    /// <summary>What each level multiplies the health ceiling, and its units' troops and damage, by.</summary>
    public float growthFactor;

    /// <summary>The level that opens the second way slot.</summary>
    public int nextWayOnLevel;

    public int level;
}
