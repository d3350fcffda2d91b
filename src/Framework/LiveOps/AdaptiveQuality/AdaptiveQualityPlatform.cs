namespace Wayhold.Framework.LiveOps;

/// <summary>The platforms that a preset can name.</summary>
public static class AdaptiveQualityPlatform
{
    public const string ALL = "All";
    public const string ANDROID = "Android";
    public const string IOS = "iOS";

    /// <summary>Configuration knows no desktop platform, so a desktop build takes the Android presets.</summary>
    public const string CURRENT = ANDROID;

    public static bool IsCurrentPlatform(string platform) =>
        platform.Trim().Equals(CURRENT, StringComparison.OrdinalIgnoreCase)
        || platform.Trim().Equals(ALL, StringComparison.OrdinalIgnoreCase);
}
