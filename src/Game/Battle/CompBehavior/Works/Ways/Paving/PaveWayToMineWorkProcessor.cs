/*
 * Narrows the inherited scan to destinations of one kind and weighs how the starting building is
 * faring.
 */
namespace Wayhold.Game.Battle;

/// <summary>Weighs whether the own building can afford to go for gold.</summary>
public sealed class PaveWayToMineWorkProcessor : WayWorkProcessor<PaveWayToMineWork>
{
    /// <summary>
    /// The kind in Ignore is dropped before this runs, so naming it here too would leave no
    /// destination.
    /// </summary>
    protected override bool InnerForFilter(
        EntityManager entities, PaveWayToMineWork work, Entity first, Entity second) =>
        entities.KindOf(second) == work.MineEntityKey;

    protected override Status SetResultData(
        EntityManager entities,
        BehaviorState state,
        AffiliationConstantID owner,
        PaveWayToMineWork work,
        Entity first,
        Entity second)
    {
        state.AddWeightIf(!first.IsHasNotOppositeRivalWays(entities), work.OppositeWeight);
        // A building has one growth state at a time, so at most one of these two weights is added.
        state.AddWeightIf(entities.GrowthOf(first) == GrowthType.Decrease, work.DecreaseHealthWeight);
        state.AddWeightIf(entities.GrowthOf(first) == GrowthType.Increase, work.IncreaseHealthWeight);
        return state.Pass(new TransferWayData(first, second));
    }
}
