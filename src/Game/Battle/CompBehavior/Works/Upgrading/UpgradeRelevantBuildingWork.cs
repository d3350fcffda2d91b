namespace Wayhold.Game.Battle;

/// <summary>Holds while an own neighbour of a side's newest building beats it, and is a level short of a second way.</summary>
public sealed class UpgradeRelevantBuildingWork() : BehaviorWork("upgradeRelevantBuilding")
{
    public AffiliationConstantID Target { get; init; }
}
