namespace Wayhold.Game.Battle;

/// <summary>Waits until the side can pay, then pays and orders the upgrade, if there still is one to make.</summary>
public sealed class UpgradeBuildingProcessor : BehaviorWorkProcessor<UpgradeBuildingWorker>
{
    private readonly BuildingPurchaseService _purchases = WorldResolver.Resolve<BuildingPurchaseService>();

    public override Status Execute(
        EntityManager entities, BehaviorState state, AffiliationConstantID owner, UpgradeBuildingWorker work)
    {
        if (state.GetTransferData<TransferUpgradeData>() is not { entity: var building }
            || !entities.IsUpgradable(building)
            || entities.SideOf(building) != owner)
        {
            return Status.Complete;
        }

        var kind = entities.KindOf(building);
        if (!_purchases.TryPurchase(owner, kind.ToString()))
            return Status.Run;

        entities.QueueCommand<BuildCommand>().Set(owner, kind, building);
        return Status.Complete;
    }
}
