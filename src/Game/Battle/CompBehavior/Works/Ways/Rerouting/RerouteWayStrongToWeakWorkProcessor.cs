/*
 * Picks which way of the starting building to redirect, once the inherited scan has found a
 * neutral or weaker destination.
 */
namespace Wayhold.Game.Battle;

/// <summary>Gives up the first way that does not lead to a weaker kind already.</summary>
public sealed class RerouteWayStrongToWeakWorkProcessor : StrongToWeakWorkProcessor<RerouteWayStrongToWeakWork>
{
    protected override Status SetResultData(
        EntityManager entities,
        BehaviorState state,
        AffiliationConstantID owner,
        RerouteWayStrongToWeakWork work,
        Entity first,
        Entity second)
    {
        ref readonly var directions = ref entities.DirectionsOf(first);
        for (var index = 0; index < directions.Count; index++)
        {
            var served = directions[index].destination;
            // A way to the building's own kind is not spared, whatever IsStronger says. If way 0
            // leads to another, beaten kind and way 1 to the own kind, index 1 is given up.
            if (entities.KindOf(served) != entities.KindOf(first) && Beats(entities, first, served))
                continue;

            state.AddWeightIf(entities.IsSending(served, first), work.OppositeWeight);
            state.AddWeightIf(entities.GrowthOf(served) == GrowthType.Increase, work.HealthDynamicWeight);
            return state.Pass(new TransferWayData(first, second, index));
        }

        // No way was found to give up and no weight has been added, so the scan can move on to the
        // next pair.
        return Status.Break;
    }
}
