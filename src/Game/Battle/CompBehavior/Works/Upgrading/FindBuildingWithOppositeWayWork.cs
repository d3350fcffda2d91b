namespace Wayhold.Game.Battle;

/// <summary>Holds while an own building duels, head to head, with one of at least its level.</summary>
public sealed class FindBuildingWithOppositeWayWork() : BehaviorWork("findBuildingWithOppositeWay")
{
    /// <summary>Added when the foe is of a higher level.</summary>
    public int LevelPreponderanceWeight { get; init; }

    /// <summary>Added when the foe is gaining strength.</summary>
    public int HealthDynamicWeight { get; init; }

    /// <summary>Added when the foe's kind beats the own building's.</summary>
    public int StrongerWeight { get; init; }
}
