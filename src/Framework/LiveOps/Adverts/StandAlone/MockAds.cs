namespace Wayhold.Framework.LiveOps;

/// <summary>The kinds of stand-alone advert.</summary>
[Flags]
public enum MockAds
{
    None = 0,
    Banner = 1,
    Interstitial = 2,
    Rewarded = 4,
}
