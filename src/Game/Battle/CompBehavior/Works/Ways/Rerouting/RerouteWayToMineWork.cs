namespace Wayhold.Game.Battle;

/// <summary>Turns a way of a thriving building toward a gold building.</summary>
public sealed class RerouteWayToMineWork() : WayWork("rerouteWayToMine")
{
    /// <summary>The kind to go for. <see cref="WayWork.Ignore"/> must not name it.</summary>
    [EntityKeyFixed]
    public FixedKey MineEntityKey { get; init; }

    /// <summary>Added when the gold building is losing strength.</summary>
    public int DecreaseHealthWeight { get; init; }

    /// <summary>Added when the gold building is another side's.</summary>
    public int AffiliationWeight { get; init; }

    /// <summary>Added when a way joins the gold building to an own one already.</summary>
    public int SameUnionWayWeight { get; init; }
}
