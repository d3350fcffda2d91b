/*
 * Lets the game switch, query and show adverts, and hear of their closing through events.
 */
namespace Wayhold.Framework.LiveOps;

/// <summary>The facade's adverts.</summary>
public interface IAdsManager
{
    event Action? OnInterstitialClose;

    /// <summary>Passes true when the reward was earned.</summary>
    event Action<bool>? OnRewardedStateClose;

    bool IsBannerEnable { get; set; }
    bool IsInterstitialEnable { get; set; }
    bool IsRewardedEnable { get; set; }

    /// <summary>
    /// Must precede the other methods and the switches, which AdsManager answers with an exception
    /// until then.
    /// </summary>
    void Initialize();
    void ShowBanner();
    void HideBanner();
    bool ShowInterstitial(string placement);
    bool IsRewardedAvailable(string placement);
    bool IsInterstitialAvailable(string placement);
    void ShowRewardedVideo(string placement);
}
