/*
 * Adds a weight for a growing starting building to a pair found by the inherited scan, for which
 * the base class admits only neutral destinations or beaten kinds.
 */
namespace Wayhold.Game.Battle;

/// <summary>Weighs an attack on a weaker kind.</summary>
public sealed class PaveWayStrongToWeakWorkProcessor : StrongToWeakWorkProcessor<PaveWayStrongToWeakWork>
{
    protected override Status SetResultData(
        EntityManager entities,
        BehaviorState state,
        AffiliationConstantID owner,
        PaveWayStrongToWeakWork work,
        Entity first,
        Entity second)
    {
        state.AddWeightIf(entities.GrowthOf(first) == GrowthType.Increase, work.HealthDynamicWeight);
        return state.Pass(new TransferWayData(first, second));
    }
}
