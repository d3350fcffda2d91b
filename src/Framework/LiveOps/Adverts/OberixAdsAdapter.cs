/*
 * Lets callers await an advert although the manager reports its closing only through events. Each
 * Try method goes through its own PendingAdvert, which the matching close event completes. A call
 * made while one is pending shares that task, and its own place is ignored. A rewarded request
 * gives the event's value; an interstitial gives true once closed.
 */
namespace Wayhold.Framework.LiveOps;

/// <summary>Turns the facade's close events into awaitable results, with one pending request of each kind.</summary>
public sealed class OberixAdsAdapter : IAdsAdapter
{
    private readonly PendingAdvert _rewarded = new();
    private readonly PendingAdvert _interstitial = new();
    private bool _isSubscribed;

    public bool IsBannerEnable
    {
        get => Manager.IsBannerEnable;
        set => Manager.IsBannerEnable = value;
    }

    public bool IsInterstitialEnable
    {
        get => Manager.IsInterstitialEnable;
        set => Manager.IsInterstitialEnable = value;
    }

    public bool IsRewardedEnable
    {
        get => Manager.IsRewardedEnable;
        set => Manager.IsRewardedEnable = value;
    }

    private static IAdsManager Manager => TalWrapper.AdsManager;

    public Task Initialize()
    {
        Subscribe();
        return Task.CompletedTask;
    }

    public bool IsInterstitialAvailable(string place) => Manager.IsInterstitialAvailable(place);

    public bool IsRewardedAvailable(string place) => Manager.IsRewardedAvailable(place);

    public Task<bool> TryShowRewarded(string place) => _rewarded.JoinOrShow(() =>
    {
        Subscribe();
        Manager.ShowRewardedVideo(place);
        // The manager's method returns nothing, so the outcome, refusal included, has to come
        // through the close event.
        return true;
    });

    public Task<bool> TryShowInterstitial(string place) => _interstitial.JoinOrShow(() =>
    {
        Subscribe();
        return Manager.ShowInterstitial(place);
    });

    public void ShowBanner(string place) => Manager.ShowBanner();

    public void HideBanner() => Manager.HideBanner();

    private void Subscribe()
    {
        // Both Initialize and the Try methods come here, so the flag prevents a second pair of
        // handlers.
        if (_isSubscribed)
            return;

        Manager.OnRewardedStateClose += _rewarded.Complete;
        Manager.OnInterstitialClose += () => _interstitial.Complete(true);
        _isSubscribed = true;
    }
}
