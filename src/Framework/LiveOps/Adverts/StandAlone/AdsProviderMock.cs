/*
 * Simulates adverts with panels and reports their closing through the inherited callbacks. The
 * constructor builds the panels hidden, Initialize adds their canvas to the node, and the Show
 * methods activate a panel whose buttons lead to CloseInterstitial or CloseRewarded. MockAdsReady,
 * the enable switches and ProviderMock.ShowAds decide whether a panel appears.
 */
using Wayhold.Engine.UI;

namespace Wayhold.Framework.LiveOps;

/// <summary>Runs the whole advert flow without the SDK, on panels that the player closes by hand.</summary>
public sealed class AdsProviderMock : AdsProviderBase
{
    private const int SortingOrder = 15;

    private readonly RectNode _canvas = new RectNode("MockAds").With(new Canvas { SortingOrder = SortingOrder });
    private readonly MockGuiItem _banner;
    private readonly MockGuiItem _interstitial;
    private readonly MockRewardedItem _rewarded;
    /// <summary>
    /// Time of the latest rewarded request or interstitial that passed the delay check. It starts
    /// at 0, so the first interstitial also waits until the clock reaches the delay.
    /// </summary>
    private double _lastTimeShowAd;

    public AdsProviderMock()
    {
        _banner = MockAdsPanels.AddBanner(_canvas);
        _interstitial = MockAdsPanels.AddInterstitial(_canvas, CloseInterstitial);
        _rewarded = MockAdsPanels.AddRewarded(
            _canvas,
            onComplete: item => CloseRewarded(item, isEarned: true),
            onBreak: item => CloseRewarded(item, isEarned: false));
    }

    /// <summary>The kinds that count as available.</summary>
    public MockAds MockAdsReady { get; set; } = MockAds.Banner | MockAds.Interstitial | MockAds.Rewarded;

    public override void Initialize() => Node.AddChild(_canvas);

    public override bool IsInterstitialAvailable(string placement) => MockAdsReady.HasFlag(MockAds.Interstitial);

    public bool IsInterstitialAvailable(string placement, Action? onCloseCallback) => true;

    public override bool IsRewardedAvailable(string placement) => MockAdsReady.HasFlag(MockAds.Rewarded);

    public override void ShowBanner()
    {
        if (!IsBannerEnable || !MockAdsReady.HasFlag(MockAds.Banner))
            return;

        // The banner also needs a non-zero stored preference; without it the call only logs how to
        // get one.
        if (Preferences.GetInt(RateUsProviderMock.SHOW_RATE_US_DEV_BUILD) != 0)
        {
            _banner.IsActive = true;
            return;
        }

        Log.Warning(
            $"{Constants.ADS_TAG} Cant ShowBanner. "
            + "Banner will activated only after call TalWrapper.RateUsManager.ShowRateUs()");
    }

    public override void HideBanner() => _banner.IsActive = false;

    public override bool ShowInterstitial(string placement)
    {
        if (Time.RealElapsed - _lastTimeShowAd < ProviderMock.DelayBetweenAds)
            return false;

        _lastTimeShowAd = Time.RealElapsed;
        // With ShowAds off, the close callback runs before this method returns true, so a caller
        // must be ready for the close ahead of the result.
        if (!ProviderMock.ShowAds)
            InterstitialClose?.Invoke();
        else if (IsInterstitialEnable && IsInterstitialAvailable(placement))
            _interstitial.IsActive = true;
        else
            return false;

        return true;
    }

    public override void ShowRewardedVideo(string placement)
    {
        // Rewarded requests are not held back by the delay, but they restart it for interstitials.
        _lastTimeShowAd = Time.RealElapsed;
        if (!ProviderMock.ShowAds)
            RewardedStateClose?.Invoke(true);
        else if (IsRewardedEnable && IsRewardedAvailable(placement))
            _rewarded.IsActive = true;
        else
            RewardedStateClose?.Invoke(false);
    }

    private void CloseInterstitial(MockGuiItem item)
    {
        // Hidden before the callback, because a listener may ask for the next advert at once. That
        // would activate this same panel, and hiding it afterwards would close the new advert.
        item.IsActive = false;
        InterstitialClose?.Invoke();
    }

    private void CloseRewarded(MockGuiItem item, bool isEarned)
    {
        // The same order matters here: a listener may reopen this panel from within the callback.
        item.IsActive = false;
        RewardedStateClose?.Invoke(isEarned);
    }
}
