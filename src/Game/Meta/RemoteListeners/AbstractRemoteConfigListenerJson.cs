using Wayhold.Framework.LiveOps;

namespace Wayhold.Game.Meta;

/// <summary>Base of the listeners that fill a configuration from the JSON of one remote value.</summary>
/// <remarks>JSON that cannot be read, or that the game could not run on, is logged and changes nothing.</remarks>
public abstract class AbstractRemoteConfigListenerJson<TData, TConfig>(TConfig config, string remoteConfigValue)
    : RemoteConfigListenerAbstractJson<TalWrapperGameConfig, TConfig>(config, remoteConfigValue) where TConfig : class
{
    public override JsonSerializerSettings? GetJsonSettings() => ProjectJsonSettings.Default;

    /// <summary>Replaces the members that the text names and keeps the others, or throws and keeps them all.</summary>
    public void Override(string json, JsonSerializerSettings? settings)
    {
        if (Config is not IManualJsonPopulate<TData> manual)
            ConfigPopulator.Populate(Config, json, settings, Validate);
        else if (JsonConvert.DeserializeObject<TData>(json, settings) is { } data)
            manual.Populate(data);
    }

    protected override void UpdateRemoteConfig(TalWrapperGameConfig? values, JsonSerializerSettings? settings)
    {
        var json = values.GetJsonFromRemoteConfig(RemoteConfigValue, Name);
        if (!string.IsNullOrWhiteSpace(json))
            this.TryUpdate(() => Override(json, GetJsonSettings() ?? settings));
    }

    /// <summary>Why the game could not run on this outcome. <c>Config</c> still holds the values it has now.</summary>
    protected virtual IEnumerable<string> FindFaults(TConfig outcome) => [];

    private void Validate(TConfig outcome)
    {
        // Each fault on a line of its own, so that one look at the log shows all that needs mending.
        if (FindFaults(outcome).ToList() is { Count: > 0 } faults)
        {
            var reason = faults is [var fault] ? fault : $"\n{string.Join('\n', faults)}";
            throw new ConfigException(RemoteConfigValue, reason);
        }
    }
}

/// <summary>A JSON listener whose text has the shape of the configuration itself.</summary>
public abstract class AbstractRemoteConfigListenerJson<TConfig>(TConfig config, string remoteConfigValue)
    : AbstractRemoteConfigListenerJson<TConfig, TConfig>(config, remoteConfigValue) where TConfig : class;
