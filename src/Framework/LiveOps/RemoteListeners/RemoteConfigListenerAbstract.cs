using Newtonsoft.Json;

namespace Wayhold.Framework.LiveOps;

/// <summary>Carries remote values into some configuration of the game.</summary>
public abstract class RemoteConfigListenerAbstract
{
    /// <summary>Stands for the listener in the log.</summary>
    public string Name
    {
        get => field ?? GetType().Name;
        init;
    }

    public abstract void UpdateRemoteConfig(IRemoteConfigValues? config, JsonSerializerSettings? settings = null);
}
