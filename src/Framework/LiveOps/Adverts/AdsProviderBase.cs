/*
 * Keeps the callbacks and switches in plain properties, so a concrete provider has only to show
 * adverts and report their closing. The owner assigns the callbacks. Nothing here invokes them or
 * enforces the switches; that falls to the derived class and to AdsManager.
 */
namespace Wayhold.Framework.LiveOps;

/// <summary>The switches and close callbacks that every advert provider carries.</summary>
public abstract class AdsProviderBase : NodeComponent, IAdsProvider
{
    public Action? InterstitialClose { get; set; }
    public Action<bool>? RewardedStateClose { get; set; }

    public bool IsBannerEnable { get; set; } = true;
    public bool IsInterstitialEnable { get; set; } = true;
    public bool IsRewardedEnable { get; set; } = true;

    public virtual void Initialize()
    {
    }

    public abstract bool ShowInterstitial(string placement);
    public abstract bool IsInterstitialAvailable(string placement);
    public abstract bool IsRewardedAvailable(string placement);
    public abstract void ShowRewardedVideo(string placement);
    public abstract void ShowBanner();
    public abstract void HideBanner();
}
