namespace Wayhold.Game.Battle;

/// <summary>Chooses the kind to build. It always holds.</summary>
public sealed class SelectBuildingTypeWork() : BehaviorWork("selectBuildingType")
{
    public BuildBuildingSelector BuildBuildingSelector { get; init; }

    /// <summary>Each is a rating, and the weight to add while the owner is below it.</summary>
    public SerializedTuple<int, int>[] RatingWeightConditions { get; init; } = [];
}
