using Wayhold.Engine.Entities;
using Wayhold.Game.Battle;

namespace Wayhold.Playtest;

/// <summary>A building or a plot, with no more than a player can see of it.</summary>
public sealed class Site
{
    public required Entity Entity { get; init; }

    public required string Kind { get; init; }

    public required AffiliationConstantID Side { get; init; }

    public required Vector3 Position { get; init; }

    public bool IsPlot { get; init; }

    public HealthComponent Health { get; init; }

    public BuildingLevelComponent Level { get; init; }

    /// <summary>The strength that it sends along each of its ways in a second; 0 for a mine or a plot.</summary>
    public float Output { get; init; }

    /// <summary>How fast its units walk.</summary>
    public float Speed { get; init; }

    /// <summary>Where its ways lead.</summary>
    public List<Site> Targets { get; } = [];

    /// <summary>The buildings whose ways lead to it.</summary>
    public List<Site> Sources { get; } = [];

    public bool IsOwn => Side == AffiliationConstantID.PlayerBlue;

    public bool IsEnemy => Side == AffiliationConstantID.PlayerRed;

    public bool IsFighter => Output > 0;

    public bool HasFreeWay => Targets.Count < Level.GetMaxWays();

    public float DistanceTo(Site other) => Vector3.Distance(Position, other.Position);
}
