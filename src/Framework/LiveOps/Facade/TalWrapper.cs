/*
 * Gives the game the managers of a single provider, chosen once at start-up. Initialize finds or
 * creates that provider on a host node, subscribes to its OnInitialized event and then starts it;
 * the manager properties read straight through to it. Before a provider exists those properties
 * throw, while IsInitialized and IsAvailable just answer false. Code that needs the provider ready
 * awaits WhenInitialized, since having a provider doesn't mean it has finished starting.
 */
namespace Wayhold.Framework.LiveOps;

/// <summary>The game's one entry to the publisher's services. It starts before the first scene.</summary>
public static class TalWrapper
{
    public const int Version = 2025021101;

    private static readonly HostLocal<State> Local = new(() => new State());

    /// <summary>The shipped settings, unless others were set before start-up.</summary>
    public static TalWrapperSettings Settings
    {
        // Loaded on first read and then kept. CreateProvider reads it only once, so a value set
        // after start-up no longer changes the provider.
        get => Local.Value.Settings ??= TalWrapperSettings.Load();
        set => Local.Value.Settings = value;
    }

    public static bool IsInitialized => Local.Value.IsInitialized;
    public static bool IsAvailable => Local.Value.Provider?.IsAvailable() ?? false;

    public static IAdsManager AdsManager => Provider.AdsManager;
    public static IAnalyticsManager AnalyticsManager => Provider.AnalyticsManager;
    public static ILocalizationManager LocalizationManager => Provider.LocalizationManager;
    public static IConfigManager ConfigManager => Provider.ConfigManager;
    public static IGDPRManager GdprManager => Provider.GdprManager;
    public static IRateUsManager RateUsManager => Provider.RateUsManager;
    public static IInternetReachabilityManager InternetReachabilityManager => Provider.InternetReachabilityManager;
    public static Common Common => Provider.Common;

    private static IInitializerProvider Provider =>
        Local.Value.Provider ?? throw new InvalidOperationException("TalWrapper has not been started.");

    public static void Initialize()
    {
        // Checked before the host is made, so that a repeated call adds no second persistent node.
        if (Local.Value.Provider is null)
            Initialize(CreateHost("TalWrapper"));
    }

    /// <summary>Starts the provider that the host carries, or else the one that the settings name.</summary>
    public static void Initialize(Node host)
    {
        var state = Local.Value;
        if (state.Provider is not null)
            return;

        // A provider already on the host wins over the settings, which are then not consulted
        // here.
        state.Provider = host.Find<IInitializerProvider>() ?? host.Add(CreateProvider());
        // Subscribed before Initialize, because a provider may raise the event during that call
        // and it would otherwise be missed.
        state.Provider.OnInitialized += () => state.IsInitialized = true;
        state.Provider.Initialize();
    }

    internal static Task WhenInitialized() => IsInitialized ? Task.CompletedTask : Wait.Until(() => IsInitialized);

    internal static Node CreateHost(string name) => Scenes.Persistent.Add(new Node(name));

    internal static InvalidOperationException NotInitialized(object manager) =>
        new($"{manager.GetType().Name} has not been initialised.");

    /// <summary>
    /// A kind without a case of its own gets ProviderQuorkit.
    /// </summary>
    private static InitializerProviderBase CreateProvider() => Settings.Provider switch
    {
        InitializerKind.Mock => new ProviderMock(),
        InitializerKind.TrevSdk => new ProviderTrevSdk(),
        _ => new ProviderQuorkit(),
    };

    private sealed class State
    {
        public TalWrapperSettings? Settings { get; set; }
        public IInitializerProvider? Provider { get; set; }
        public bool IsInitialized { get; set; }
    }
}
