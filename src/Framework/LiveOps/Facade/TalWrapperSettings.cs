/*
 * Holds the live-service settings, read from the "live_ops" configuration through Load. The
 * snake-case strategy sets the names in the JSON, so DelayBetweenAds is read from
 * delay_between_ads, and renaming a property renames its key. The record is init-only, so a change
 * means building another one.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Wayhold.Framework.LiveOps;

/// <summary>What a build decides about live services. An empty address switches off whatever would use it.</summary>
[JsonObject(NamingStrategyType = typeof(SnakeCaseNamingStrategy))]
public sealed record TalWrapperSettings
{
    public InitializerKind Provider { get; init; }

    // A manager without a choice of its own follows the provider.
    public ProviderKind? Ads { get; init; }
    public ProviderKind? Analytics { get; init; }
    public ProviderKind? Config { get; init; }
    public ProviderKind? Localization { get; init; }
    public ProviderKind? Gdpr { get; init; }
    public ProviderKind? RateUs { get; init; }
    public ProviderKind? Reachability { get; init; }

    public bool ShowAds { get; init; }
    public float DelayBetweenAds { get; init; } = 30;

    public string AppKey { get; init; } = "";
    public string RemoteServicesAppKey { get; init; } = "";
    public string ApplicationId { get; init; } = "";
    public string ConfigUrl { get; init; } = "";
    public string ReachabilityUrl { get; init; } = "";
    public string StoreHost { get; init; } = "";
    public string PrivacyPolicyUrl { get; init; } = "";
    public string SupportUrl { get; init; } = "";

    /// <summary>
    /// A configuration that can't be loaded doesn't stop start-up: the error is logged and the
    /// defaults apply, with ads off, every address empty and no manager having a choice of its own.
    /// </summary>
    internal static TalWrapperSettings Load()
    {
        try
        {
            return ConfigFile.Load<TalWrapperSettings>("live_ops");
        }
        catch (ConfigException error)
        {
            Log.Exception(error);
            return new TalWrapperSettings();
        }
    }
}
