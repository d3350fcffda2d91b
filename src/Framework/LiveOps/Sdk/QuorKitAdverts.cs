namespace Wayhold.Framework.LiveOps;

/// <summary>The SDK's adverts. A desktop has no advert network, so none is ever ready.</summary>
public static class QuorKitAdverts
{
    public static bool IsInterstitialAvailable(string place, int countdown) => false;

    public static bool IsRewardedAvailable(string place) => false;

    public static bool ShowInterstitial(string place, Action? onCloseCallback, int countdown) => false;

    public static void ShowRewarded(string place, Action<bool>? onCloseCallback) => onCloseCallback?.Invoke(false);

    public static void ShowBanner()
    {
    }

    public static void HideBanner()
    {
    }
}
