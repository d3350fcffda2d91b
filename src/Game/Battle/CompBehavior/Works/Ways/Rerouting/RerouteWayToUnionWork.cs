namespace Wayhold.Game.Battle;

/// <summary>Turns a way toward a building that is below full strength and not regaining it.</summary>
public sealed class RerouteWayToUnionWork() : WayWork("rerouteWayToUnion");
