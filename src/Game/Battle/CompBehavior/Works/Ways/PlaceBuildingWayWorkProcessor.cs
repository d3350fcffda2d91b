/*
 * Carries out the TransferWayData passed on by an earlier work, by queueing an erasure, a new way
 * or both. The choice is checked again first, and Status.Complete is returned whether or not
 * anything was queued.
 */
namespace Wayhold.Game.Battle;

/// <summary>Orders the erasure and the new way, which both take effect in the next frame.</summary>
public sealed class PlaceBuildingWayWorkProcessor : BehaviorWorkProcessor<PlaceBuildingWayWork>
{
    public override Status Execute(
        EntityManager entities, BehaviorState state, AffiliationConstantID owner, PlaceBuildingWayWork work)
    {
        if (!state.TryGetTransferData<TransferWayData>(out var way) || IsStale(entities, owner, way))
            return Status.Complete;

        if (way.replaceIndex != TransferWayData.ReplaceNone)
            entities.QueueCommand<EraserCommand>().Set(owner, entities.DirectionsOf(way.first)[way.replaceIndex].edge);
        // The destination is null when a way is only to be erased, as
        // EraserUnilateralWayWorkProcessor asks.
        if (!way.second.IsNull)
            entities.QueueCommand<CreateWayCommand>().Set(way.first, way.second);
        return Status.Complete;
    }

    /// <summary>
    /// The order matters: side and directions are read only once the building is known to be alive.
    /// </summary>
    private static bool IsStale(EntityManager entities, AffiliationConstantID owner, TransferWayData way) =>
        !entities.IsAlive(way.first)
        || entities.SideOf(way.first) != owner
        || way.replaceIndex >= entities.DirectionsOf(way.first).Count
        || !(way.second.IsNull || entities.CanLayWay(way.first, way.second));
}
