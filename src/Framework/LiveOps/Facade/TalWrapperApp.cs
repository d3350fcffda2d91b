namespace Wayhold.Framework.LiveOps;

/// <summary>The start-up hook of the facade, and the values by which the SDK knows the game.</summary>
public static class TalWrapperApp
{
    public const bool NotificationsEnabled = false;
    public const string AD_INTERSTITIAL = "ad_interstitial";
    public const string AD_REWARDED = "ad_rewarded";

    // There is no iOS release.
    public const string APP_KEY_IOS = "";
    public const string APP_SECRET_IOS = "";
    public const string APP_NAME_IOS = "";
    public const string APP_BUNDLE_IOS = "";
    public const string APP_NAME_CHINA_IOS = "";
    public const string APP_BUNDLE_CHINA_IOS = "";

    public static string APP_KEY_ANDROID => TalWrapper.Settings.AppKey;

    /// <summary>Comes from the environment, so that no file holds it. Never log or show it.</summary>
    public static string APP_SECRET_ANDROID => Environment.GetEnvironmentVariable("WAYHOLD_APP_SECRET") ?? "";

    /// <summary>Call once, before the first scene loads.</summary>
    public static void Initialize() => TalWrapper.Initialize();
}
