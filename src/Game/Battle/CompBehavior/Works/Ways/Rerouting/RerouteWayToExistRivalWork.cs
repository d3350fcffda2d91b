namespace Wayhold.Game.Battle;

/// <summary>Turns a way against an attacker.</summary>
public sealed class RerouteWayToExistRivalWork() : WayWork("rerouteWayToExistRival")
{
    /// <summary>Added when the own building is losing strength.</summary>
    public int HealthDynamicWeight { get; init; }
}
