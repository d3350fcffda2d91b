namespace Wayhold.Game.Battle;

/// <summary>Builds the chosen kind on the chosen point.</summary>
public sealed class BuildBuildingWork() : BehaviorWork("buildBuilding");
