namespace Wayhold.Framework.LiveOps;

/// <summary>Runs the listeners and then the direct overrides.</summary>
public sealed class RemoteConfigListenersService(IRemoteConfigProvider provider, RemoteConfigListenersConfig config)
    : IRemoteConfigListenersService
{
    public IRemoteConfigValues? Values => provider.Values;
    public string Version => provider.Version;
    public bool IsInitialized { get; private set; }

    public async Task Initialize()
    {
        await provider.Initialize();
        IsInitialized = true;

        // A listener that throws is logged, and the others still run: the error would otherwise end the game's start,
        // which awaits this, and leave each configuration after it without its remote values.
        foreach (var listener in config.Listeners)
            Log.Guard(() => listener.UpdateRemoteConfig(Values, provider.GetDefaultSettings()));

        foreach (var (key, target) in config.DirectOverrides)
            Values.UpdateConfigFromRemote(key, target, "Service overrides", provider.GetDefaultSettings());
    }
}
