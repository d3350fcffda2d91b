/*
 * Gives the game one entry to adverts over a provider that Initialize creates. Initialize must run
 * first, because the switches and the methods reach the provider through a property that throws
 * until then. It also ties the provider's two close callbacks to the public events. The switches
 * are stored in the provider, and the Show methods read them before forwarding.
 */
namespace Wayhold.Framework.LiveOps;

/// <summary>Applies the advert switches and forwards to the provider.</summary>
public sealed class AdsManager(Func<Node, IAdsProvider> attachProvider) : IAdsManager
{
    private IAdsProvider? _provider;

    public event Action? OnInterstitialClose;
    public event Action<bool>? OnRewardedStateClose;

    public bool IsBannerEnable
    {
        get => Provider.IsBannerEnable;
        set
        {
            Provider.IsBannerEnable = value;
            // Switching off also removes a banner already on screen; switching on does not bring
            // one back.
            if (!value)
                HideBanner();
        }
    }

    public bool IsInterstitialEnable
    {
        get => Provider.IsInterstitialEnable;
        set => Provider.IsInterstitialEnable = value;
    }

    public bool IsRewardedEnable
    {
        get => Provider.IsRewardedEnable;
        set => Provider.IsRewardedEnable = value;
    }

    private IAdsProvider Provider => _provider ?? throw TalWrapper.NotInitialized(this);

    public void Initialize()
    {
        // A repeated call keeps the first provider, and with it the switches already set.
        if (_provider is not null)
            return;

        _provider = attachProvider(TalWrapper.CreateHost("TalWrapperAds"));
        // Wired before the provider starts, so a close reported during its Initialize is heard.
        // The lambdas read the event when called, so later subscribers are included.
        _provider.InterstitialClose = () => OnInterstitialClose?.Invoke();
        _provider.RewardedStateClose = isEarned => OnRewardedStateClose?.Invoke(isEarned);
        _provider.Initialize();
    }

    public void ShowBanner()
    {
        if (IsBannerEnable)
            Provider.ShowBanner();
    }

    public void HideBanner() => Provider.HideBanner();

    public bool ShowInterstitial(string placement) => IsInterstitialEnable && Provider.ShowInterstitial(placement);

    public bool IsRewardedAvailable(string placement) => Provider.IsRewardedAvailable(placement);

    public bool IsInterstitialAvailable(string placement) => Provider.IsInterstitialAvailable(placement);

    /// <summary>With rewarded adverts switched off, the player gets the reward without one.</summary>
    public void ShowRewardedVideo(string placement)
    {
        if (IsRewardedEnable)
            Provider.ShowRewardedVideo(placement);
        else
            OnRewardedStateClose?.Invoke(true);
    }
}
