namespace Wayhold.Game.Battle;

/// <summary>Holds while an own building that beats a side's newest, next to it, is about to gain a way.</summary>
public sealed class UpgradeRelevantBuildingWork() : BehaviorWork("upgradeRelevantBuilding")
{
    public AffiliationConstantID Target { get; init; }
}
