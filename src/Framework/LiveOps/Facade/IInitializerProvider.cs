/*
 * Defines the contract for the object that holds the facade's managers: subscribe to OnInitialized
 * before calling Initialize, because the start-up may go on after that call returns.
 */
namespace Wayhold.Framework.LiveOps;

/// <summary>Owns the facade's managers and starts them.</summary>
public interface IInitializerProvider
{
    event Action? OnInitialized;

    void Initialize();
    bool IsAvailable();

    IAdsManager AdsManager { get; set; }
    IAnalyticsManager AnalyticsManager { get; set; }
    IConfigManager ConfigManager { get; set; }
    ILocalizationManager LocalizationManager { get; set; }
    IGDPRManager GdprManager { get; set; }
    IRateUsManager RateUsManager { get; set; }
    Common Common { get; set; }
    IInternetReachabilityManager InternetReachabilityManager { get; set; }
}
