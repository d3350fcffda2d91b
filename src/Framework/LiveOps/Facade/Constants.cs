namespace Wayhold.Framework.LiveOps;

/// <summary>Texts shared across the facade.</summary>
public static class Constants
{
    public const string BUILD_TAG = "";
    public const string ADS_TAG = "[Ads]";
}
