/*
 * Builds the facade's managers from one provider choice and gives subclasses the shared second
 * half of start-up. Subclasses start consent, adverts and analytics themselves, then await
 * StartConfigTextsAndRateUs and call RaiseInitialized.
 */
namespace Wayhold.Framework.LiveOps;

/// <summary>Creates the managers, and starts them so that one that fails does not hold up the game.</summary>
public abstract class InitializerProviderBase : NodeComponent, IInitializerProvider
{
    /// <summary>
    /// The settings are read here, so TalWrapper.Settings must be in place beforehand, and
    /// replacing it later does not alter the choice. Most managers receive a factory and create
    /// their provider when initialised; reachability alone gets its provider now.
    /// </summary>
    protected InitializerProviderBase(ProviderKind family)
    {
        var choice = new ProviderChoice(TalWrapper.Settings, family);
        GdprManager = new GDPRManager(choice.Gdpr);
        AdsManager = new AdsManager(choice.Ads);
        AnalyticsManager = new AnalyticsManager(choice.Analytics);
        ConfigManager = new ConfigManager(choice.Config);
        LocalizationManager = new LocalizationManager(choice.Localization);
        RateUsManager = new RateUsManager(choice.RateUs);
        InternetReachabilityManager = new InternetReachabilityManager(choice.Reachability());
        Common = new Common();
    }

    public event Action? OnInitialized;

    public IAdsManager AdsManager { get; set; }
    public IAnalyticsManager AnalyticsManager { get; set; }
    public IConfigManager ConfigManager { get; set; }
    public ILocalizationManager LocalizationManager { get; set; }
    public IGDPRManager GdprManager { get; set; }
    public IRateUsManager RateUsManager { get; set; }
    public Common Common { get; set; }
    public IInternetReachabilityManager InternetReachabilityManager { get; set; }

    public abstract void Initialize();

    public abstract bool IsAvailable();

    /// <summary>Starts the remaining managers. Only those that download can leave the task unfinished.</summary>
    protected Task StartConfigTextsAndRateUs()
    {
        // Both downloads are started before either is awaited, so they can run side by side.
        var config = Guard(ConfigManager.Initialize);
        var texts = Guard(LocalizationManager.Initialize);
        Log.Guard(RateUsManager.Initialize);
        // This waits for both but does not fail when one of them does, because Guard has already
        // logged the error.
        return Task.WhenAll(config, texts);
    }

    protected void RaiseInitialized() => OnInitialized?.Invoke();

    private static async Task Guard(Func<Task> initialize)
    {
        try
        {
            // Calling the delegate inside the try also catches an exception thrown before it
            // returns a task.
            await initialize();
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
    }
}
