namespace Wayhold.Game.Battle;

/// <summary>Lays a way to a gold building.</summary>
public sealed class PaveWayToMineWork() : WayWork("paveWayToMine")
{
    /// <summary>The kind to go for. <see cref="WayWork.Ignore"/> must not name it.</summary>
    [EntityKeyFixed]
    public FixedKey MineEntityKey { get; init; }

    /// <summary>Added when the own building faces no unanswered attack.</summary>
    public int OppositeWeight { get; init; }

    /// <summary>Added when the own building is gaining strength.</summary>
    public int IncreaseHealthWeight { get; init; }

    /// <summary>Added when the own building is losing strength.</summary>
    public int DecreaseHealthWeight { get; init; }
}
