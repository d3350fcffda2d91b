namespace Wayhold.Framework.LiveOps;

/// <summary>Shows adverts. Every rewarded request, shown or not, ends in one call of its close callback.</summary>
public interface IAdsProvider
{
    Action? InterstitialClose { get; set; }
    Action<bool>? RewardedStateClose { get; set; }

    void Initialize();

    bool IsBannerEnable { get; set; }
    bool IsInterstitialEnable { get; set; }
    bool IsRewardedEnable { get; set; }

    bool ShowInterstitial(string placement);
    bool IsInterstitialAvailable(string placement);
    bool IsRewardedAvailable(string placement);
    void ShowRewardedVideo(string placement);
    void ShowBanner();
    void HideBanner();
}
