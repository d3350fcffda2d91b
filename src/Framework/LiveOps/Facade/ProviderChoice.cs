/*
 * Maps the settings to concrete providers. A manager's own setting wins, and one left null follows
 * the family given by the initializer: with family Sdk and Ads set to StandAlone, only the adverts
 * are mocked. Providers that are nodes are added to the host they are given.
 */
namespace Wayhold.Framework.LiveOps;

/// <summary>The one place that picks each manager's provider.</summary>
internal sealed class ProviderChoice(TalWrapperSettings settings, ProviderKind family)
{
    /// <summary>
    /// Taken from the mock, so the downloading providers work without asking the SDK for an
    /// identifier.
    /// </summary>
    private static string Idfa => new IdfaProviderMock().GetIdfa();

    public IAdsProvider Ads(Node host) =>
        IsSdk(settings.Ads) ? host.Add(new AdsProviderQuorkit()) : host.Add(new AdsProviderMock());

    public IAnalyticsProvider Analytics(Node host) =>
        IsSdk(settings.Analytics) ? host.Add(new AnalyticsProviderQuorkit()) : host.Add(new AnalyticsProviderMock());

    public IConfigProvider<TalWrapperGameConfig> Config(Node host) => (settings.Config ?? family) switch
    {
        ProviderKind.Sdk => host.Add(new ConfigControllerQuorkit()),
        ProviderKind.Download => new ConfigProviderMockQuorKit(settings.AppKey, Idfa),
        _ => host.Add(new ConfigProviderMock()),
    };

    public IWrapperLocalizationProvider Localization(Node host) => (settings.Localization ?? family) switch
    {
        ProviderKind.Sdk => host.Add(new LocalizationControllerQuorkit()),
        ProviderKind.Download => new LocalizationProviderMockQuorKit(settings.AppKey, Idfa),
        _ => host.Add(new LocalizationProviderMock()),
    };

    public IGDPRProvider Gdpr() => IsSdk(settings.Gdpr) ? new GDPRProviderQuorkit() : new DGPRProviderMock();

    public IRateUsProvider RateUs() => IsSdk(settings.RateUs) ? new RateUsProviderQuorkit() : new RateUsProviderMock();

    public IInternetReachabilityProvider Reachability() =>
        IsSdk(settings.Reachability) ? new InternetReachabilityQuorkit() : new InternetReachabilityProviderMock();

    /// <summary>
    /// Download counts as not being the SDK, so managers with no downloading provider get their
    /// mock for it.
    /// </summary>
    private bool IsSdk(ProviderKind? kind) => (kind ?? family) == ProviderKind.Sdk;
}
