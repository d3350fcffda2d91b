namespace Wayhold.Game.Screens;

/// <summary>One spell's button: it shows where the spell stands, asks for a confirmation and casts.</summary>
public sealed class SpellView : EntityComponentViewUnmanaged<SpellMachineStatus>
{
    private IOffersService _offersService = null!;
    private ICurrenciesService _currenciesService = null!;
    private SpellStorageData _inventory = null!;
    private RatingService _ratingService = null!;
    private SpellUIViewData _viewData = null!;
    private SpellConfig _spellConfig = null!;
    private ISpellDescriptionArg[] _argSources = [];
    private bool _isUnlockPending;

    /// <summary>Stands for the cast whose effect is playing, until it goes off or its level ends.</summary>
    private object? _cast;

    /// <summary>A charge has been spent on a cast whose effect has yet to take place.</summary>
    private bool _isChargeInFlight;

    public required SpellEntityBinder Binder { get; init; }

    /// <summary>
    /// Whether a charge is spent on a cast that has yet to take effect, and comes back if it never does.
    /// </summary>
    public bool IsChargeInFlight => _isChargeInFlight;

    public required SpellButtonFace Face { get; init; }

    public required SpellConfirmationView Confirmation { get; init; }

    public string SpellId => Binder.SpellId;

    public ButtonExtra ExecuteButton => Face.ExecuteButton;

    public RectNode RectNode => ExecuteButton.RectNode;

    [Inject]
    public void Construct(
        IOffersService offersService,
        ICurrenciesService currenciesService,
        SpellStorageData inventory,
        RatingService ratingService,
        EventBus eventBus,
        SpellUIViewConfig viewConfig,
        IEnumerable<SpellConfig> spellConfigs)
    {
        (_offersService, _currenciesService) = (offersService, currenciesService);
        (_inventory, _ratingService) = (inventory, ratingService);
        _viewData = viewConfig.GetData(SpellId);
        _spellConfig = spellConfigs.First(config => config.Id == SpellId);
        eventBus.Subscribe<LevelEndSignal>(CastsEnd);
        eventBus.Subscribe<SpellLandedSignal>(landed =>
            _isChargeInFlight &= landed.Owner != AffiliationConstantID.PlayerBlue || landed.Id != SpellId);
        Application.Quitting += CastsEnd;
    }

    public override void Bind()
    {
        base.Bind();
        var status = EntityView.GetComponentData<SpellMachineStatus>();
        UpdateData(ref status);
    }

    public void ForceUpdate() => OnUpdateData(ref lastData);

    public void OnClickExecute()
    {
        var args = new List<object>();
        foreach (var source in _argSources)
            source.GetArg(args);

        var offer = _inventory.Has(SpellId) ? null : _offersService.Offers[_viewData.OfferId];
        Confirmation.Display(_viewData, () => Apply().Forget(), offer, [.. args]);
    }

    protected override void OnWake() =>
        _argSources = [.. Node.FindAllBelow<ISpellDescriptionArg>().OrderBy(source => source.Order)];

    protected override void OnEnable()
    {
        ExecuteButton.Subscribe(OnClickExecute);
        _currenciesService.CurrencyUpdated += OnCurrencyUpdated;

        if (_isUnlockPending)
        {
            _isUnlockPending = false;
            Face.PlayUnlock().OnComplete(ForceUpdate);
        }
        else
        {
            ForceUpdate();
        }
    }

    protected override void OnDisable()
    {
        ExecuteButton.Unsubscribe(OnClickExecute);
        _currenciesService.CurrencyUpdated -= OnCurrencyUpdated;
    }

    protected override void OnUpdateData(ref SpellMachineStatus data)
    {
        if (!CheckUnlocked())
        {
            Face.ShowLocked(_spellConfig.OpenOnRating);
            return;
        }

        Face.ShowCharges(_inventory.GetAmount(SpellId));
        if (LookFor(data.Current) is not { } look)
            return;

        Face.Show(look);
        if (look == SpellLook.Buy)
            Face.PriceText.Text = SpellOffers.PriceText(_offersService.Offers[_viewData.OfferId]);
    }

    private bool CheckUnlocked()
    {
        if (!_inventory.IsOpen(SpellId) && _ratingService.CurrentPlayerRating >= _spellConfig.OpenOnRating)
        {
            _inventory.SetOpen(SpellId, true);
            _isUnlockPending = true;
        }

        return _inventory.IsOpen(SpellId);
    }

    private SpellLook? LookFor(SpellStateType state) => state switch
    {
        // The spell still counts as available while its effect plays, but must not take a second charge.
        _ when _cast is not null => SpellLook.Unavailable,
        SpellStateType.Available when _inventory.Has(SpellId) => SpellLook.Available,
        SpellStateType.Available when CanBuy() => SpellLook.Buy,
        SpellStateType.Available or SpellStateType.Unavailable => SpellLook.Unavailable,
        SpellStateType.Active => SpellLook.Active,
        SpellStateType.Rollback => SpellLook.Rollback,
        _ => null,
    };

    // A player's configuration need not offer every spell.
    private bool CanBuy() => _offersService.Offers.TryGetValue(_viewData.OfferId, out var offer)
        && _offersService.CanReceive(offer, SpellOffers.Placement);

    private void OnCurrencyUpdated(object? sender, CurrencyEventArgs change) => ForceUpdate();

    /// <summary>A cast that can no longer take effect gives its charge back.</summary>
    private void CastsEnd()
    {
        _cast = null;
        if (!_isChargeInFlight)
            return;

        _isChargeInFlight = false;
        _inventory.Add(SpellId, 1);
    }

    private async Task Apply()
    {
        _isChargeInFlight = true;
        var cast = _cast = new object();
        ForceUpdate();
        try
        {
            foreach (var source in _argSources)
                await source.Apply();

            // The spell's entity outlives the level, and would go off in the next one.
            if (_cast == cast)
                Binder.EntityManager.Get<SpellMachineStatus>(Binder.Entity).Next = SpellStateType.Active;
        }
        finally
        {
            if (_cast == cast)
                _cast = null;
        }
    }
}
