/*
 * Publishes both close signals on a press and, on a release over one of the player's own sites,
 * the open signal that fits it. The press leaves the gesture unclaimed, so another action can
 * still take it, and the base class then withholds the release from this one. Opening a pop-up
 * claims the gesture as Complete, which ends it.
 */
namespace Wayhold.Game.Battle;

/// <summary>Opens the build or upgrade pop-up for a tap on one of the player's sites. Any press closes both.</summary>
[RunsBefore<InputWaySystem>]
public sealed class InputBuildingBuildSystem() : InputActionSystem(InputAction.Build)
{
    private readonly EventBus _eventBus = WorldResolver.Resolve<EventBus>();
    private readonly OpenBuildPopupSignal _openBuildPopupSignal = new();
    private readonly OpenUpgradePopupSignal _openUpgradePopupSignal = new();

    protected override void OnCreate()
    {
        base.OnCreate();
        Require<InputBuildingBuildSystemComponent>();
    }

    protected override void OnStart() =>
        InputFilter = LayerSet.Of(Entities.GetSingleton<InputBuildingBuildSystemComponent>().inputLayer);

    protected override void OnStop()
    {
        base.OnStop();
        ClosePopups();
    }

    protected override void OnPointerDown(InputComponent input, InputHit hit) => ClosePopups();

    /// <summary>
    /// A drag neither claims nor cancels anything, so if no other action takes the gesture, its
    /// release can still open a pop-up.
    /// </summary>
    protected override void OnPointerDrag(InputComponent input, InputHit hit) { }

    protected override void OnPointerUp(InputComponent input, InputHit hit)
    {
        // The order matters: a collider without a view yields Entity.Null, so IsAlive must pass
        // before SideOf reads a component.
        if (!hit.TryGetEntity(out var site) || !Entities.IsAlive(site) || Entities.SideOf(site) != Requester)
            return;

        if (Entities.Has<BuildPointComponent>(site))
            Open(_openBuildPopupSignal, site, input);
        if (Entities.IsBuilding(site) && !Entities.Read<WayNodeComponent>(site).isBlockedPave)
            Open(_openUpgradePopupSignal, site, input);
    }

    private void Open<TSignal>(TSignal signal, Entity site, InputComponent input)
        where TSignal : OpenBuildingPopupSignal
    {
        (signal.entity, signal.position) = (site, Entities.PositionOf(site));
        _eventBus.Publish(signal);
        Claim(input, InputActionStatus.Complete);
    }

    private void ClosePopups()
    {
        _eventBus.Publish<CloseBuildPopupSignal>();
        _eventBus.Publish<CloseUpgradePopupSignal>();
    }
}
