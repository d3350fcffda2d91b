/*
 * Redirects a way of the starting building toward a destination that is sending to it, provided
 * one of its ways is unanswered.
 */
namespace Wayhold.Game.Battle;

/// <summary>Gives up the first way that is not a duel already.</summary>
public sealed class RerouteWayToExistRivalWorkProcessor : WayWorkProcessor<RerouteWayToExistRivalWork>
{
    protected override bool InnerForFilter(
        EntityManager entities, RerouteWayToExistRivalWork work, Entity first, Entity second) =>
        entities.IsSending(second, first);

    protected override Status SetResultData(
        EntityManager entities,
        BehaviorState state,
        AffiliationConstantID owner,
        RerouteWayToExistRivalWork work,
        Entity first,
        Entity second)
    {
        var index = entities.FindOneWayDirection(first);
        // Only the current pair is turned down, and the scan goes on. Checking before the weight
        // is added keeps a rejected pair from leaving its weight in the state.
        if (index < 0)
            return Status.Break;

        state.AddWeightIf(entities.GrowthOf(first) == GrowthType.Decrease, work.HealthDynamicWeight);
        return state.Pass(new TransferWayData(first, second, index));
    }
}
