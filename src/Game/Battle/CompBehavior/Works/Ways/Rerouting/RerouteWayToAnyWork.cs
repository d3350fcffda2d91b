namespace Wayhold.Game.Battle;

/// <summary>Turns a way toward whatever is in reach.</summary>
public sealed class RerouteWayToAnyWork() : WayWork("rerouteWayToAny")
{
    /// <summary>Each is a rating, and the weight to add while the owner is below it.</summary>
    public SerializedTuple<int, int>[] RatingWeightConditions { get; init; } = [];
}
