using Wayhold.Framework.LiveOps;

namespace Wayhold.Game.Screens;

/// <summary>What both result screens do: show the change of rating, and offer more for watching an advert.</summary>
public abstract class WinLoseScreen : ScreenTween
{
    private Action? _grantFlyingRewards;
    private IAdsService _ads = null!;
    private IAnalyticsAdapter _analytics = null!;

    /// <summary>The place that adverts, analytics and rewards are told.</summary>
    public string OfferPlace { get; init; } = "win_lose_screen";

    public required ButtonExtra ContinueButton { get; init; }

    public required ButtonExtra AdContinueButton { get; init; }

    public required RewardShelf AdRewardShelf { get; init; }

    public required NumberLabel RatingText { get; init; }

    /// <summary>Where a reward that has no icon flies from.</summary>
    public required Node DefaultRewardStartPoint { get; init; }

    protected EventBus GameEvents { get; private set; } = null!;

    protected RatingService Rating { get; private set; } = null!;

    protected LevelRewardsConfigs RewardsConfigs { get; private set; } = null!;

    protected OwedRewards Owed { get; private set; } = null!;

    /// <summary>What an advert pays in this showing of the screen; the icons on the shelf come first.</summary>
    protected List<IReward> AdRewards { get; } = [];

    [Inject]
    public void Construct(
        EventBus eventBus,
        RatingService rating,
        LevelRewardsConfigs rewardsConfigs,
        OwedRewards owedRewards,
        IAdsService ads,
        IAnalyticsService analytics)
    {
        (GameEvents, Rating, RewardsConfigs) = (eventBus, rating, rewardsConfigs);
        (Owed, _ads, _analytics) = (owedRewards, ads, analytics);
    }

    public override void OnShow()
    {
        ContinueButton.SetSelfInteractable(true);
        AdContinueButton.SetSelfInteractable(true);
        base.OnShow();
    }

    public override void OnFocus()
    {
        base.OnFocus();
        ContinueButton.Subscribe(OnClickContinue);
        AdContinueButton.Subscribe(OnClickAdContinue);
        _analytics.TrackRewardedOffer(OfferPlace);
    }

    public override void OnBlur()
    {
        base.OnBlur();
        ContinueButton.Unsubscribe(OnClickContinue);
        AdContinueButton.Unsubscribe(OnClickAdContinue);

        // Home reads the rating once, as it appears, so a refund must not land after that.
        _grantFlyingRewards?.Invoke();
        _grantFlyingRewards = null;
    }

    public override void OnHide()
    {
        base.OnHide();
        AdRewardShelf.Clear();
        AdRewards.Clear();
    }

    public void SetRating(int value)
    {
        if (value == 0)
            RatingText.Label.Text = "0";
        else
            RatingText.Show(value);
    }

    protected abstract void OnClickContinue();

    protected virtual void OnClickAdContinue() => ClickAdContinue().Forget();

    protected virtual void ReceivedAdRewards() { }

    /// <summary>True when the advert paid out. The button is off meanwhile, so one advert pays once.</summary>
    protected virtual async Task<bool> ClickAdContinue()
    {
        // Taken before the advert, which may outlast the screen.
        var offered = AdRewards.Select((reward, index) => (reward, StartOfAdReward(index))).ToList();
        AdContinueButton.SetSelfInteractable(false);
        if (!await _ads.TryShowRewarded(OfferPlace))
        {
            AdContinueButton.SetSelfInteractable(true);
            return false;
        }

        foreach (var (reward, start) in offered)
        {
            var grant = Owed.Owe(reward, OfferPlace);
            _grantFlyingRewards += grant;
            RewardEffector!.Show(reward, start, callback: grant);
        }

        ReceivedAdRewards();
        return true;
    }

    protected void OfferAdRewards(WinLoseRewardsConfig config)
    {
        config.GetExtraRewards(Rating.CurrentPlayerRating, AdRewards);
        AdRewardShelf.FillRewards(AdRewards);
    }

    private Vector3 StartOfAdReward(int index) =>
        (AdRewardShelf.Icons.ElementAtOrDefault(index)?.Node ?? DefaultRewardStartPoint).Position;
}
