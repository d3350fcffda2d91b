/*
 * Narrows the inherited scan to destinations that already send to the starting building, then adds
 * up to two independent weights before passing the new way on.
 */
namespace Wayhold.Game.Battle;

/// <summary>Finds a building that sends units to an own one with a free slot.</summary>
public sealed class PaveWayToExistRivalWorkProcessor : WayWorkProcessor<PaveWayToExistRivalWork>
{
    /// <summary>
    /// The destination stands first here, as the sender. Whose building it is depends on the work's
    /// Target, not on this filter.
    /// </summary>
    protected override bool InnerForFilter(
        EntityManager entities, PaveWayToExistRivalWork work, Entity first, Entity second) =>
        entities.IsSending(second, first);

    protected override Status SetResultData(
        EntityManager entities,
        BehaviorState state,
        AffiliationConstantID owner,
        PaveWayToExistRivalWork work,
        Entity first,
        Entity second)
    {
        state.AddWeightIf(entities.IsLowerLevel(second, than: first), work.LevelPreponderanceWeight);
        state.AddWeightIf(entities.GrowthOf(first) == GrowthType.Decrease, work.HealthDynamicWeight);
        return state.Pass(new TransferWayData(first, second));
    }
}
