/*
 * Redirects a random way of a growing building to a destination of the wanted kind. The first
 * filter checks the start before any destination is tried, the second checks the destination's
 * kind, and SetResultData then adds up to three independent weights.
 */
namespace Wayhold.Game.Battle;

/// <summary>Weighs how ripe the gold building is, and gives up a way at random.</summary>
public sealed class RerouteWayToMineWorkProcessor : WayWorkProcessor<RerouteWayToMineWork>
{
    protected override bool ExternalForFilter(EntityManager entities, RerouteWayToMineWork work, Entity first) =>
        entities.GrowthOf(first) == GrowthType.Increase;

    protected override bool InnerForFilter(
        EntityManager entities, RerouteWayToMineWork work, Entity first, Entity second) =>
        entities.KindOf(second) == work.MineEntityKey;

    protected override Status SetResultData(
        EntityManager entities,
        BehaviorState state,
        AffiliationConstantID owner,
        RerouteWayToMineWork work,
        Entity first,
        Entity second)
    {
        // One way with an own building at its far end is enough, whichever of the two sends along
        // it; without edges this stays false.
        var isJoined = false;
        foreach (var edge in entities.Read<WayNodeComponent>(second).edges)
            isJoined |= entities.SideOf(entities.Read<WayEdgeComponent>(edge).GetOppositeEntity(second)) == owner;

        state.AddWeightIf(entities.GrowthOf(second) == GrowthType.Decrease, work.DecreaseHealthWeight);
        state.AddWeightIf(entities.SideOf(second) != owner, work.AffiliationWeight);
        state.AddWeightIf(isJoined, work.SameUnionWayWeight);
        return state.Pass(ReplacingAnyWay(entities, first, second));
    }
}
