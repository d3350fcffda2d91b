/*
 * Starts the services around the battle on a headless host, for tests to use through Get. The
 * constructor prepares the files, builds the container and then initialises remote configuration,
 * offers and storage in that order. Analytics calls go to a proxy that writes them into Tracked
 * instead of sending them.
 */
using System.Reflection;
using Wayhold.Framework.Common;
using Wayhold.Framework.LiveOps;
using Wayhold.Framework.Offers;
using Wayhold.Framework.Storage;
using Wayhold.Game.App;

namespace Wayhold.Game.Tests;

/// <summary>One run of the services around the battle, started as in the game, on the shipped content.</summary>
public sealed class TestMeta : IDisposable
{
    private readonly ServiceContainer _container;

    /// <summary>Runs that share <paramref name="files"/> are restarts of one game.</summary>
    public TestMeta(IFileStore? files = null, object? remoteSettings = null, (string Key, string Json)? saved = null)
    {
        // Comes first, because the files and preferences used next belong to the running host.
        Host = new(new() { Files = files ?? new MemoryFileStore() });
        // Settings and saved text are put in place before anything is initialised, so the services
        // meet them as they would at a real start.
        if (remoteSettings is not null)
            Application.Files.Replace("config.json", Json.AsJsonStringUnsafe(new { game_settings = remoteSettings }));
        if (saved is var (key, json))
            Preferences.SetText($"tal.storage.{key}", json);

        TalWrapperApp.Initialize();
        _container = ServiceContainer.Build(Install);
        // Remote values go in before the offers are set up, so that a remote list of offers is the
        // one that gets used.
        Host.Run(Get<IRemoteConfigListenersService>().Initialize());
        Get<IOffersService>().Initialize();
        Host.Run(Get<IStorageService>().Initialize(
            new LocalOnlyStorageSyncStrategy(), new OtherKeysParameter(FrameworkKeys.All)));
    }

    public HeadlessHost Host { get; }

    /// <summary>The analytics calls so far, each as its name and its arguments.</summary>
    public List<string> Tracked { get; } = [];

    /// <summary>
    /// Throws for a type that was not registered, so a test can also use it to show that a service
    /// is absent.
    /// </summary>
    public T Get<T>() where T : notnull => _container.Resolve<T>();

    public void Dispose()
    {
        Host.Dispose();
        _container.Dispose();
    }

    private void Install(IContainerBuilder builder)
    {
        builder.Install(
            new SignalBusInstaller(), new WrapperInstaller(), new CloudSaveStorageInstaller(), new PaymentInstaller(),
            new ConditionsInstaller(), new GameConditionsInstaller(), new RemoteConfigListenersInstaller(),
            new AnalyticsListenerInstaller(), new EcsConfigsInstaller(), new GoldInstaller(), new LevelsInstaller(),
            new RatingInstaller(), new RewardConfigsInstaller(), new SpellsInstaller());
        builder.RegisterInstance(new AudioConfig());
        builder.RegisterInstance(AdaptiveQualityConfig.Load());

        // The created object implements the interface and derives from CallRecorder, which is why
        // the cast holds. It shares the Tracked list, so calls appear there as they happen.
        var analytics = DispatchProxy.Create<IAnalyticsAdapter, CallRecorder>();
        ((CallRecorder)analytics).Calls = Tracked;
        builder.RegisterInstance(analytics);
    }

    /// <summary>
    /// Left unsealed and with a parameterless constructor, because DispatchProxy derives a type
    /// from it at run time.
    /// </summary>
    public class CallRecorder : DispatchProxy
    {
        public List<string> Calls { get; set; } = [];

        protected override object? Invoke(MethodInfo? method, object?[]? arguments)
        {
            // OfType drops null arguments, so a call with null and 3 is recorded with the 3 alone.
            Calls.Add($"{method!.Name}({string.Join(", ", arguments!.OfType<object>())})");
            return null;
        }
    }
}
