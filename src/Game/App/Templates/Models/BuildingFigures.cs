namespace Wayhold.Game.App;

/// <summary>A kind of building that sends units.</summary>
public sealed class BuildingFigures
{
    public required string Unit { get; init; }

    /// <summary>The strength that it is built with.</summary>
    public required int Health { get; init; }

    public required int MaxHealth { get; init; }

    public required float SpawnSeconds { get; init; }

    /// <summary>How long it takes, while it sends nothing, to gain one unit's strength.</summary>
    public required float RecoverySeconds { get; init; }

    public required int MaxLevels { get; init; }

    public required float GrowthFactor { get; init; }

    public required int SecondWayOnLevel { get; init; }

    /// <summary>The level that it is built at.</summary>
    public BuildingLevelComponent FirstLevel => new()
    {
        level = 1,
        maxLevels = MaxLevels,
        growthFactor = GrowthFactor,
        nextWayOnLevel = SecondWayOnLevel,
    };
}
