namespace Wayhold.Game.Battle;

/// <summary>Holds while the side has a building below its highest level.</summary>
public sealed class SelectRandomBuildingWork() : BehaviorWork("selectRandomBuilding")
{
    /// <summary>Each is a rating, and the weight to add while the owner is below it.</summary>
    public SerializedTuple<int, int>[] RatingWeightConditions { get; init; } = [];
}
