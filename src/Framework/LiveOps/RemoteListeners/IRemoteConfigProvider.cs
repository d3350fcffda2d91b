using Newtonsoft.Json;

namespace Wayhold.Framework.LiveOps;

/// <summary>Where the listener service gets the remote values.</summary>
public interface IRemoteConfigProvider
{
    const string LOG_TAG = "RemoteConfig";

    IRemoteConfigValues? Values { get; }
    string Version { get; }
    bool IsInitialized { get; }

    Task Initialize();
    JsonSerializerSettings GetDefaultSettings();
}
