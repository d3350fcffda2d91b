using Newtonsoft.Json;

namespace Wayhold.Framework.LiveOps;

/// <summary>A listener that populates one configuration from the JSON under one remote key.</summary>
public abstract class RemoteConfigListenerAbstractJson<T, TConfig>(
    TConfig config, string remoteConfigValue = IRemoteConfigValues.none) : RemoteConfigListenerAbstract<T>
    where T : class, IRemoteConfigValues
    where TConfig : class
{
    [RemoteConfigValue]
    public virtual string RemoteConfigValue => remoteConfigValue;

    public virtual TConfig Config => config;

    /// <summary>Settings to read with in place of the service's.</summary>
    public virtual JsonSerializerSettings? GetJsonSettings() => null;

    protected override void UpdateRemoteConfig(T? values, JsonSerializerSettings? settings) =>
        values.UpdateConfigFromRemote(RemoteConfigValue, Config, Name, GetJsonSettings() ?? settings);
}
