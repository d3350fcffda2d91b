namespace Wayhold.Game.Battle;

/// <summary>Lays or reroutes a way to gain ground.</summary>
public sealed class PaveWayToNeutralWork() : WayWork("paveWayToNeutral")
{
    /// <summary>Added when the own building is losing strength.</summary>
    public int HealthDynamicWeight { get; init; } = -4;

    /// <summary>Added when the own building faces an unanswered attack.</summary>
    public int RivalWayWeight { get; init; } = -4;

    /// <summary>Added when other sides already contest the destination.</summary>
    public int PreponderanceWeight { get; init; } = 4;
}
