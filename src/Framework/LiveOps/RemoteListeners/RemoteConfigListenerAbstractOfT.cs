/*
 * Gives derived listeners the values record already cast to their own type. The sealed override
 * casts and forwards: null passes through, and a record of another type throws
 * InvalidCastException.
 */
using Newtonsoft.Json;

namespace Wayhold.Framework.LiveOps;

/// <summary>A listener for one type of values record.</summary>
public abstract class RemoteConfigListenerAbstract<T> : RemoteConfigListenerAbstract
    where T : class, IRemoteConfigValues
{
    public sealed override void UpdateRemoteConfig(
        IRemoteConfigValues? config, JsonSerializerSettings? settings = null) =>
        UpdateRemoteConfig((T?)config, settings);

    protected abstract void UpdateRemoteConfig(T? config, JsonSerializerSettings? settings);
}
