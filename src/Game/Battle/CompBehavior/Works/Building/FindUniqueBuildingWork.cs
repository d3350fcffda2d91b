namespace Wayhold.Game.Battle;

/// <summary>Holds while the side lacks a kind of the strength ring.</summary>
public sealed class FindUniqueBuildingWork() : BehaviorWork("findUniqueBuilding");
