/*
 * Pairs own buildings that may start a way with possible destinations, and hands the pairs that
 * pass the filters to the derived class one at a time. IsStart and IsDestination apply the shared
 * settings, ExternalForFilter and InnerForFilter the work's own conditions, and SetResultData has
 * the last word. The search ends at the first pair for which that returns Status.Complete, so the
 * order of WayEnds decides between equally fit pairs.
 */
namespace Wayhold.Game.Battle;

/// <summary>Scans pairs of an own building and a destination, and settles on the first that is acceptable.</summary>
public abstract class WayWorkProcessor<TWork> : BehaviorWorkProcessor<TWork>
    where TWork : WayWork
{
    public override Status Execute(EntityManager entities, BehaviorState state, AffiliationConstantID owner, TWork work)
    {
        var buildings = entities.WayEnds();
        foreach (var first in buildings)
        {
            if (!IsStart(entities, owner, work, first) || !ExternalForFilter(entities, work, first))
                continue;

            foreach (var second in buildings)
            {
                // Another status moves on to the next destination. Nothing here takes weights
                // back, so SetResultData must turn a pair down before it adds any.
                if (IsDestination(entities, work, first, second)
                    && InnerForFilter(entities, work, first, second)
                    && !(work.IsCheckObstacle && entities.IsLineBlocked(first, second, owner))
                    && SetResultData(entities, state, owner, work, first, second) == Status.Complete)
                {
                    return Status.Complete;
                }
            }
        }

        return Status.Break;
    }

    /// <summary>Whether the work wants to start from this building.</summary>
    protected virtual bool ExternalForFilter(EntityManager entities, TWork work, Entity first) => true;

    /// <summary>Whether the work wants this way.</summary>
    protected virtual bool InnerForFilter(EntityManager entities, TWork work, Entity first, Entity second) => true;

    /// <summary>Weighs the way and passes it on, or turns it down with <see cref="Status.Break"/>.</summary>
    protected abstract Status SetResultData(
        EntityManager entities,
        BehaviorState state,
        AffiliationConstantID owner,
        TWork work,
        Entity first,
        Entity second);

    /// <summary>
    /// The index counts within DirectionsOf(first) and is good only until those directions change;
    /// the building must have at least one.
    /// </summary>
    protected static TransferWayData ReplacingAnyWay(EntityManager entities, Entity first, Entity second) =>
        new(first, second, GameRandom.Rules.Range(0, entities.DirectionsOf(first).Count));

    private static bool IsStart(EntityManager entities, AffiliationConstantID owner, TWork work, Entity building)
    {
        if (entities.SideOf(building) != owner || entities.Read<WayNodeComponent>(building).isBlockedPave)
            return false;
        if (work.IsCheckTimer && entities.Read<BuildingReplaceWayTimerComponent>(building).timer.IsRunning)
            return false;

        var areSlotsTaken = entities.DirectionsOf(building).Count >= entities.LevelOf(building).GetMaxWays();
        // With room for two ways, a building that has one is a start only for paving, and one that
        // has two only for rerouting.
        return areSlotsTaken == work.IsReroute;
    }

    private static bool IsDestination(EntityManager entities, TWork work, Entity first, Entity second) =>
        (work.Target == AffiliationConstantID.None || entities.SideOf(second) == work.Target)
        && entities.KindOf(second) != work.Ignore
        && entities.CanLayWay(first, second);
}
