namespace Wayhold.Game.Battle;

/// <summary>Turns a way toward a building that the own kind beats.</summary>
public sealed class RerouteWayStrongToWeakWork() : WayWork("rerouteWayStrongToWeak")
{
    /// <summary>Added when the way given up is a duel.</summary>
    public int OppositeWeight { get; init; }

    /// <summary>Added when the building given up is gaining strength.</summary>
    public int HealthDynamicWeight { get; init; }
}
