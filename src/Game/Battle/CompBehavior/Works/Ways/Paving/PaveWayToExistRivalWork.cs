namespace Wayhold.Game.Battle;

/// <summary>Answers an attack with a way of its own.</summary>
public sealed class PaveWayToExistRivalWork() : WayWork("paveWayToExistRival")
{
    /// <summary>Added when the attacker is of a lower level.</summary>
    public int LevelPreponderanceWeight { get; init; }

    /// <summary>Added when the own building is losing strength.</summary>
    public int HealthDynamicWeight { get; init; }
}
