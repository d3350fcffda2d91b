namespace Wayhold.Game.Meta;

/// <summary>What analytics must remember across a restart: named values, each as its JSON text.</summary>
public sealed class AnalyticsStorageData(string key) : GameRecord<AnalyticsStorageData>(key)
{
    [JsonProperty("data")]
    private Dictionary<string, string?> _data = [];

    public AnalyticsStorageData() : this("analytics")
    {
    }

    public void SetValue<T>(string key, T value)
    {
        _data[key] = JsonConvert.SerializeObject(value);
        RaiseChanged(nameof(_data));
    }

    /// <summary>An entry that cannot be read as a <typeparamref name="T"/> is logged and dropped.</summary>
    public bool TryGetValue<T>(string key, out T? value)
    {
        value = default;
        if (_data.GetValueOrDefault(key) is not { } text)
            return false;

        try
        {
            value = JsonConvert.DeserializeObject<T>(text);
            return true;
        }
        catch (JsonException exception)
        {
            DevLog.LogException(
                new InvalidDataException($"The analytics entry '{key}' cannot be read: {text}", exception));
            _data.Remove(key);
            return false;
        }
    }

    protected override void CopyFrom(AnalyticsStorageData data) => _data = data._data;
}
