/*
 * Turns the kind and the point that earlier conditions found into a BuildCommand once the purchase
 * succeeds; lacking either, it completes without building.
 */
namespace Wayhold.Game.Battle;

/// <summary>Waits until the side can pay, then pays and orders the building, if the point is still free.</summary>
public sealed class BuildBuildingWorkProcessor : BehaviorWorkProcessor<BuildBuildingWork>
{
    private readonly BuildingPurchaseService _purchases = WorldResolver.Resolve<BuildingPurchaseService>();

    public override Status Execute(
        EntityManager entities, BehaviorState state, AffiliationConstantID owner, BuildBuildingWork work)
    {
        if (!state.TryGetTransferData<TransferBuildTargetData>(out var kind) || kind.value.IsEmpty)
            return Status.Complete;

        if (!state.TryGetTransferData<TransferBuildPointData>(out var point))
        {
            Log.Info("Dont found TransferBuildPointData in PlaceBuildingWorkProcessor");
            return Status.Complete;
        }

        // Checked on each run, since the point may be taken while the side waits for funds, and
        // before the purchase, so that nothing is paid for a taken point.
        if (!entities.IsFreeBuildPoint(point.entity))
            return Status.Complete;
        // Run keeps the state alive, so the purchase is tried again in the next frame.
        if (!_purchases.TryPurchase(owner, kind.value.ToString()))
            return Status.Run;

        entities.QueueCommand<BuildCommand>().Set(owner, kind.value, point.entity);
        return Status.Complete;
    }
}
