namespace Wayhold.Game.Battle;

/// <summary>Lays a way to a building that the own kind beats.</summary>
public sealed class PaveWayStrongToWeakWork() : WayWork("paveWayStrongToWeak")
{
    /// <summary>Added when the own building is gaining strength.</summary>
    public int HealthDynamicWeight { get; init; }
}
