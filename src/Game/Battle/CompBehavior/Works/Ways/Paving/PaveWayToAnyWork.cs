namespace Wayhold.Game.Battle;

/// <summary>Lays a way to whatever is in reach.</summary>
public sealed class PaveWayToAnyWork() : WayWork("paveWayToAny")
{
    /// <summary>Only to a building that is below full strength and not regaining it.</summary>
    public bool IsCheckHealthDynamic { get; init; }

    /// <summary>Each is a rating, and the weight to add while the owner is below it.</summary>
    public SerializedTuple<int, int>[] RatingWeightConditions { get; init; } = [];
}
