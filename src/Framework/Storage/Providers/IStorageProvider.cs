namespace Wayhold.Framework.Storage;

/// <summary>A physical store that keeps each record as one JSON text.</summary>
public interface IStorageProvider : IStorageActions
{
    bool IsReady { get; }

    /// <summary>The text last written for each record, under <see cref="GetCachedJsonKey"/>.</summary>
    IDictionary<string, string> CachedJson { get; }

    static string GetCachedJsonKey(IStorageData storageData) => $"{storageData.Collection} - {storageData.Key}";

    /// <summary>
    /// Writes a record as JSON: a thread-safe one on a worker unless the save is forced. Gives null when the worker
    /// failed or was cancelled; a failure on the calling thread is thrown.
    /// </summary>
    static async Task<string?> Serialize(
        IStorageData data,
        bool forceSave,
        JsonSerializerSettings serializerSettings,
        CancellationToken canceller,
        bool logSerializeException) =>
        !forceSave && data is IStorageDataThreadSafe threadSafe
            ? await new SerializationJob(threadSafe, serializerSettings, logSerializeException).Run(canceller)
            : JsonConvert.SerializeObject(data, serializerSettings);

    Task Initialize(params IParameter[] storageParameters);

    /// <summary>
    /// Leaves out what the store holds that none of the records reads, nor anything else that the store was told of,
    /// before they load. Given every record that the store holds.
    /// </summary>
    void LeaveOutUnknownKeys(IEnumerable<IStorageData> records)
    {
    }

    /// <summary>Whether the text may be written under the key.</summary>
    bool Validate(string key, string? value);

    void CacheJson(string key, string json) => CachedJson[key] = json;

    void CacheJson(IStorageData storageData, string json) => CacheJson(GetCachedJsonKey(storageData), json);

    void ClearCache(IStorageData storageData) => CachedJson.Remove(GetCachedJsonKey(storageData));

    void ClearCache() => CachedJson.Clear();
}
