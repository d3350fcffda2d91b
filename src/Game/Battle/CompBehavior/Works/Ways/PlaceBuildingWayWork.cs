namespace Wayhold.Game.Battle;

/// <summary>Makes the chosen change of ways.</summary>
public sealed class PlaceBuildingWayWork() : BehaviorWork("placeWay");
