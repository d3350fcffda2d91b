namespace Wayhold.Game.Battle;

/// <summary>Holds while there is a building that is not the side's own.</summary>
public sealed class HasBuildingWork() : BehaviorWork("hasBuilding")
{
    public bool IsReverseResult { get; init; }
}
