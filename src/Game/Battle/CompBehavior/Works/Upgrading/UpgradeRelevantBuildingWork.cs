namespace Wayhold.Game.Battle;

/// <summary>Holds while an upgrade would give a second way to an own building that counters a new neighbour.</summary>
public sealed class UpgradeRelevantBuildingWork() : BehaviorWork("upgradeRelevantBuilding")
{
    /// <summary>The side whose newest building is to be countered.</summary>
    public AffiliationConstantID Target { get; init; }
}
