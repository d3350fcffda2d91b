using System.Globalization;

namespace Wayhold.Game.Screens;

/// <summary>Shows one of the player's buildings with what its next level brings, and sells that level.</summary>
public sealed class UpgradeBuildingPopupView : BuildingPopupView
{
    private string _id = "";
    private bool _isMaxLevel;
    private int _shownLevel;

    public required Button Button { get; init; }

    public required Image ShortIcon { get; init; }

    public required Label DisplayNameText { get; init; }

    public required Label LevelText { get; init; }

    public required string LevelFormat { get; init; }

    public required IReadOnlyList<UpgradeStatsView> UpgradeStatsViews { get; init; }

    public required Label CoinText { get; init; }

    /// <summary>The price and what goes with it.</summary>
    public required Node CoinContext { get; init; }

    /// <summary>Shown in place of the price at the top level.</summary>
    public required Node MaxLevelContext { get; init; }

    public required Color AvailableColor { get; init; }

    public required Color NotAvailableColor { get; init; }

    /// <summary>The kind of the building that the panel was last opened for.</summary>
    public string BuildingId => _id;

    public override void OnOpen(OpenBuildingPopupSignal signal)
    {
        base.OnOpen(signal);
        _id = KindOfTarget();
        ShowLevel();
    }

    public void Upgrade() => AddBuildCommand(_id, isPurchase: true);

    public void UpgradeWithoutPurchase() => AddBuildCommand(_id, isPurchase: false);

    public void UpdateButton()
    {
        var price = PurchaseService.GetPrice(Owner, _id);
        var isAffordable = GoldService.IsHas(Owner, price);
        Button.Interactable = isAffordable && !_isMaxLevel;
        MaxLevelContext.IsActive = _isMaxLevel;
        CoinContext.IsActive = !_isMaxLevel;
        CoinText.Text = $"{price}";
        CoinText.Color = isAffordable ? AvailableColor : NotAvailableColor;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        EventBus.Subscribe<OpenUpgradePopupSignal>(OnOpen);
        EventBus.Subscribe<CloseUpgradePopupSignal>(OnClose);
        Button.Clicked += Upgrade;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        EventBus.Unsubscribe<OpenUpgradePopupSignal>(OnOpen);
        EventBus.Unsubscribe<CloseUpgradePopupSignal>(OnClose);
        Button.Clicked -= Upgrade;
    }

    protected override bool CanTargetTake(string id) => Entities.IsUpgradable(Target) && KindOfTarget() == id;

    // A building that has changed hands, burnt down or been turned into another kind is no longer the one the player
    // chose. One that has gained a level still is, and the panel then sells the level after that.
    protected override void FollowTarget()
    {
        var isSame = Entities.IsAlive(Target) && Entities.IsBuilding(Target) && Entities.SideOf(Target) == Owner
            && KindOfTarget() == _id;
        if (!isSame)
            OnClose();
        else if (Entities.Read<BuildingLevelComponent>(Target).level != _shownLevel)
            ShowLevel();
    }

    protected override void OnChangeGold() => UpdateButton();

    private void ShowLevel()
    {
        var level = Entities.Read<BuildingLevelComponent>(Target);
        _shownLevel = level.level;
        _isMaxLevel = !level.IsCanUpgrade();
        LevelText.Text = Texts.Formatter.Format(CultureInfo.CurrentCulture, LevelFormat, level.level);

        var data = BuildingUIViewConfig.GetData(_id);
        DisplayNameText.Text = data.DisplayName;
        ShortIcon.Sprite = data.ShortIcon;

        UpdateButton();
        foreach (var row in UpgradeStatsViews)
            row.UpdateStats(Target, Entities, level);
    }

    private string KindOfTarget() => Entities.KindOf(Target).ToString();
}
