/*
 * Weighs the first pair that the inherited scan accepts; it has no filter of its own, so only
 * Target limits the side of the destination.
 */
namespace Wayhold.Game.Battle;

/// <summary>Weighs the gain against the danger at home.</summary>
public sealed class PaveWayToNeutralWorkProcessor : WayWorkProcessor<PaveWayToNeutralWork>
{
    protected override Status SetResultData(
        EntityManager entities,
        BehaviorState state,
        AffiliationConstantID owner,
        PaveWayToNeutralWork work,
        Entity first,
        Entity second)
    {
        // With the default weights, a shrinking start under unanswered attack and a contested
        // destination add -4 - 4 + 4 = -4.
        state.AddWeightIf(entities.GrowthOf(first) == GrowthType.Decrease, work.HealthDynamicWeight);
        state.AddWeightIf(first.IsHasNotOppositeRivalWays(entities), work.RivalWayWeight);
        state.AddWeightIf(second.IsDominantRivalOverAlly(entities), work.PreponderanceWeight);
        return state.Pass(work.IsReroute ? ReplacingAnyWay(entities, first, second) : new(first, second));
    }
}
