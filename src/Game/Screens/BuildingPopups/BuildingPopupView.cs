namespace Wayhold.Game.Screens;

/// <summary>A panel over a tapped site that buys something for it. It stays inside this rectangle.</summary>
public abstract class BuildingPopupView : UiComponent
{
    private WorldManager _worldManager = null!;
    private Camera _camera = null!;

    /// <summary>The panel: a child anchored at this rectangle's pivot.</summary>
    public required RectNode Context { get; init; }

    public required BuildingUIViewConfig BuildingUIViewConfig { get; init; }

    /// <summary>From the tapped spot to the panel.</summary>
    public Vector2 Offset { get; init; } = new(0, 50);

    public float Padding { get; init; } = 10;

    /// <summary>The side that pays.</summary>
    public AffiliationConstantID Owner { get; init; } = AffiliationConstantID.PlayerBlue;

    /// <summary>The site that the panel was last opened for.</summary>
    protected Entity Target { get; private set; }

    protected EventBus EventBus { get; private set; } = null!;

    protected GoldService GoldService { get; private set; } = null!;

    protected BuildingPurchaseService PurchaseService { get; private set; } = null!;

    protected EntityManager Entities => _worldManager.Entities;

    [Inject]
    public void Construct(
        EventBus eventBus, GoldService gold, BuildingPurchaseService purchases, WorldManager worldManager) =>
        (EventBus, GoldService, PurchaseService, _worldManager) = (eventBus, gold, purchases, worldManager);

    public virtual void OnOpen(OpenBuildingPopupSignal signal)
    {
        PlaceAt(signal.position);
        Target = signal.entity;
        Context.IsActive = true;
    }

    public void OnClose() => Context.IsActive = false;

    public void AddBuildCommand(string id) => AddBuildCommand(id, isPurchase: true);

    /// <summary>Orders the build or the upgrade and closes the panel.</summary>
    /// <returns>False, with nothing charged, when the site can no longer take it or gold is short.</returns>
    public bool AddBuildCommand(string id, bool isPurchase)
    {
        // The battle goes on under the open panel, so the site may have burnt down or changed hands.
        var isOrdered = CanTargetTake(id)
            && Entities.SideOf(Target) == Owner
            && (!isPurchase || PurchaseService.TryPurchase(Owner, id));

        OnClose();
        if (isOrdered)
            Entities.QueueCommand<BuildCommand>().Set(Owner, id, Target);

        return isOrdered;
    }

    protected override void OnWake()
    {
        _camera = Camera.Main ?? throw new InvalidOperationException("A building pop-up needs a camera.");
        OnClose();
    }

    protected override void OnEnable() => GoldService.ChangeGoldEvent += OnChangeGold;

    /// <summary>
    /// Runs after the battle's frame. Whatever changed the site under the open panel (the countdown built on it, a
    /// spell burnt or replaced it, it was captured), the panel never offers what the site can no longer take.
    /// </summary>
    protected override void OnLateUpdate()
    {
        if (Context.IsActive)
            FollowTarget();
    }

    protected override void OnDisable()
    {
        GoldService.ChangeGoldEvent -= OnChangeGold;
        OnClose();
    }

    /// <summary>Whether the target still stands, and a command for this kind would do what the panel offers.</summary>
    protected abstract bool CanTargetTake(string id);

    /// <summary>Closes the open panel if its site is gone or is no longer what it was opened for.</summary>
    /// <remarks>A panel may instead show what has changed in a site that is still the one the player chose.</remarks>
    protected abstract void FollowTarget();

    protected virtual void OnChangeGold(AffiliationConstantID id, int value)
    {
        if (id == Owner && Context.IsActive)
            OnChangeGold();
    }

    protected virtual void OnChangeGold() { }

    private static float KeepInside(float value, float min, float max) => value < min ? min : Math.Min(value, max);

    private void PlaceAt(Vector3 worldPoint)
    {
        var spot = RectNode.FromScreen(_camera.WorldToScreen(worldPoint)).GetValueOrDefault() + Offset;
        var size = Context.Size * Context.LocalScale.AsVector2();
        var room = new Insets(size.X / 2, size.Y).Shrink(RectNode.Rect.Grown(-Padding));
        Context.AnchorOffset =
            new Vector2(KeepInside(spot.X, room.X, room.Max.X), KeepInside(spot.Y, room.Y, room.Max.Y));
    }
}
