using System.Globalization;

namespace Wayhold.Game.Screens;

/// <summary>The panel that every cast goes through. It spends the charge, and buys it first if there is none.</summary>
public sealed class SpellConfirmationView : NodeComponent
{
    private SpellStorageData _inventory = null!;
    private IOffersService _offersService = null!;
    private EventBus _eventBus = null!;
    private Request? _request;

    public required RectNode Context { get; init; }

    public required ButtonExtra ApplyButton { get; init; }

    public required ButtonExtra ExitButton { get; init; }

    /// <summary>Shown when the player owns a charge.</summary>
    public required Node DefaultContext { get; init; }

    /// <summary>Beside <see cref="DefaultContext"/>: how many charges the cast leaves.</summary>
    public required Node Charges { get; init; }

    public required NumberLabel ChargesLeft { get; init; }

    /// <summary>Where <see cref="DefaultContext"/> shows the spell's picture, for a charge of it.</summary>
    public required IReadOnlyList<Image> ChargeIcons { get; init; }

    /// <summary>Shown when the charge has to be bought.</summary>
    public required Node BuyContext { get; init; }

    /// <summary>Beside <see cref="BuyContext"/>: the coins that pay the price.</summary>
    public required Node Purse { get; init; }

    public required Label PriceText { get; init; }

    public required Image Icon { get; init; }

    public required Label DisplayName { get; init; }

    public required Label Description { get; init; }

    [Inject]
    public void Construct(SpellStorageData inventory, IOffersService offersService, EventBus eventBus) =>
        (_inventory, _offersService, _eventBus) = (inventory, offersService, eventBus);

    /// <param name="args">The figures for the spell's description.</param>
    public void Display(SpellUIViewData data, Action onApply, IOffer? offer, object[] args)
    {
        _request = new Request(data.Id, offer, onApply);
        Icon.Sprite = data.Icon;
        DisplayName.Text = data.DisplayName;

        // As a decimal, a float keeps seven digits: 0.3 times 100 reads 30 and not 30.000002.
        var figures = Array.ConvertAll(args, arg => arg is float number ? (decimal)number : arg);
        Description.Text = string.Format(CultureInfo.CurrentCulture, data.DescriptionFormat, figures);

        // The cast's cost, and beside it what pays it: a charge and those left, or the price and the coins.
        DefaultContext.IsActive = Charges.IsActive = offer is null;
        BuyContext.IsActive = Purse.IsActive = offer is not null;
        if (offer is not null)
            PriceText.Text = SpellOffers.PriceText(offer);
        else
            ChargesLeft.Show(_inventory.GetAmount(data.Id) - 1);

        foreach (var icon in ChargeIcons)
            icon.Sprite = data.Icon;

        Show();
    }

    /// <summary>The panel and the building pop-ups would overlap, so whichever opens closes the other.</summary>
    public void Show()
    {
        _eventBus.Publish<CloseBuildPopupSignal>();
        _eventBus.Publish<CloseUpgradePopupSignal>();
        Context.IsActive = true;
    }

    public void Hide()
    {
        Context.IsActive = false;
        _request = null;
    }

    protected override void OnEnable()
    {
        ApplyButton.Subscribe(OnClickApply);
        ExitButton.Subscribe(Hide);
        _eventBus.Subscribe<OpenBuildPopupSignal>(Hide);
        _eventBus.Subscribe<OpenUpgradePopupSignal>(Hide);
    }

    protected override void OnDisable()
    {
        ApplyButton.Unsubscribe(OnClickApply);
        ExitButton.Unsubscribe(Hide);
        _eventBus.Unsubscribe<OpenBuildPopupSignal>(Hide);
        _eventBus.Unsubscribe<OpenUpgradePopupSignal>(Hide);
        Hide();
    }

    private void OnClickApply()
    {
        if (_request is not var (spellId, offer, onApply))
            return;

        if (offer is not null)
            _offersService.Receive(offer.Id, SpellOffers.Placement);

        // After a purchase that failed there is nothing to spend.
        var hasCharge = _inventory.Has(spellId);
        if (hasCharge)
            _inventory.Reduce(spellId, 1);

        Hide();
        if (hasCharge)
            onApply();
    }

    private sealed record Request(string SpellId, IOffer? Offer, Action OnApply);
}
