/*
 * Shows the build cards over a free build point and turns a tap on a card into a purchase and a
 * build command. Opening arrives as a bus signal, prices are refreshed, and the base class places
 * the panel and remembers the target. A card's click goes to the base's AddBuildCommand, which
 * checks the site again before it charges.
 */
namespace Wayhold.Game.Screens;

/// <summary>Offers a card for each kind of building that a free build point can take.</summary>
public sealed class BuildBuildingPopupView : BuildingPopupView
{
    public required IReadOnlyList<BuildingCardView> Cards { get; init; }

    public BuildingCardView? GetCard(string id) => Cards.FirstOrDefault(card => card.Id == id);

    public override void OnOpen(OpenBuildingPopupSignal signal)
    {
        // The base passes on gold changes only while the panel is open, so prices and statuses may
        // be stale by now.
        UpdateCardStatus();
        base.OnOpen(signal);
    }

    public void UpdateCardStatus()
    {
        foreach (var card in Cards)
        {
            var price = PurchaseService.GetPrice(Owner, card.Id);
            card.SetPrice(price);
            card.SetStatus(GoldService.IsHas(Owner, price) ? CardStatus.Available : CardStatus.NotAvailable);
        }
    }

    protected override void OnWake()
    {
        base.OnWake();
        foreach (var card in Cards)
            card.Icon.Sprite = BuildingUIViewConfig.GetData(card.Id).Icon;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        foreach (var card in Cards)
            card.ButtonClickEvent += AddBuildCommand;

        // The bus and card handlers are added here and removed in OnDisable, so each enabling
        // needs its matching disabling.
        EventBus.Subscribe<OpenBuildPopupSignal>(OnOpen);
        EventBus.Subscribe<CloseBuildPopupSignal>(OnClose);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        foreach (var card in Cards)
            card.ButtonClickEvent -= AddBuildCommand;

        EventBus.Unsubscribe<OpenBuildPopupSignal>(OnOpen);
        EventBus.Unsubscribe<CloseBuildPopupSignal>(OnClose);
    }

    /// <summary>
    /// The kind does not matter, since a free point takes each card's building; AddBuildCommand
    /// checks the side itself.
    /// </summary>
    protected override bool CanTargetTake(string id) => Entities.IsFreeBuildPoint(Target);

    // A point that has been built on is gone: the building that stands there now was not what the player tapped.
    protected override void FollowTarget()
    {
        if (!Entities.IsFreeBuildPoint(Target) || Entities.SideOf(Target) != Owner)
            OnClose();
    }

    protected override void OnChangeGold() => UpdateCardStatus();
}
