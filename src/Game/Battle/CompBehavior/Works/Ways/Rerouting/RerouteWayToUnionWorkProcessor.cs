/*
 * Sends a randomly picked way to the first weakened destination that the inherited scan accepts,
 * and adds no weight.
 */
namespace Wayhold.Game.Battle;

/// <summary>Gives up a way at random.</summary>
public sealed class RerouteWayToUnionWorkProcessor : WayWorkProcessor<RerouteWayToUnionWork>
{
    /// <summary>
    /// Ownership is not tested here; Target is what limits the side.
    /// </summary>
    protected override bool InnerForFilter(
        EntityManager entities, RerouteWayToUnionWork work, Entity first, Entity second) =>
        entities.IsWeakened(second);

    protected override Status SetResultData(
        EntityManager entities,
        BehaviorState state,
        AffiliationConstantID owner,
        RerouteWayToUnionWork work,
        Entity first,
        Entity second) =>
        state.Pass(ReplacingAnyWay(entities, first, second));
}
