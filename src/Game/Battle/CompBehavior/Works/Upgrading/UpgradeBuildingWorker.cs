namespace Wayhold.Game.Battle;

/// <summary>Upgrades the chosen building.</summary>
public sealed class UpgradeBuildingWorker() : BehaviorWork("upgradeBuilding");
