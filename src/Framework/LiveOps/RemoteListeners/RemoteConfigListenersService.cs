namespace Wayhold.Framework.LiveOps;

/// <summary>Runs the listeners and then the direct overrides. One that fails is logged and the rest go on.</summary>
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

        foreach (var listener in config.Listeners)
            Log.Guard(() => listener.UpdateRemoteConfig(Values, provider.GetDefaultSettings()));

        foreach (var (key, target) in config.DirectOverrides)
            Values.UpdateConfigFromRemote(key, target, "Service overrides", provider.GetDefaultSettings());
    }
}
