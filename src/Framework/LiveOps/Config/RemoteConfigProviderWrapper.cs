/*
 * Adapts the static facade to the listener service's interface. It stores nothing and asks the
 * facade on each access, so the values and version follow whatever the configuration manager
 * currently holds.
 */
using Newtonsoft.Json;

namespace Wayhold.Framework.LiveOps;

/// <summary>Offers the facade's remote values to the listener service.</summary>
public sealed class RemoteConfigProviderWrapper : IRemoteConfigProvider
{
    public IRemoteConfigValues Values => TalWrapper.ConfigManager.GetConfig();
    public string Version => TalWrapper.ConfigManager.GetConfigVersion();
    public bool IsInitialized => TalWrapper.IsInitialized;

    public Task Initialize() => TalWrapper.WhenInitialized();

    public JsonSerializerSettings GetDefaultSettings() => ProjectJsonSettings.Default;
}
