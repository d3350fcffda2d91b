namespace Wayhold.Framework.Storage;

/// <summary>Keeps each record as one JSON text in the preferences, under a prefix and the record's key.</summary>
public partial class LocalStorageProvider : IStorageProvider
{
    public const string TAG = "Storage.Local";

    public const string DefaultPrefix = "tal.storage.";
    private const string EmptyPrefixMessage = "Prefix for local storage provider is null or empty";

    public LocalStorageProvider() : this(DefaultPrefix)
    {
    }

    public LocalStorageProvider(string? prefix)
    {
        Prefix = prefix ?? "";
        if (Prefix.Length == 0)
            DevLog.LogWarning(TAG, EmptyPrefixMessage);
    }

    public LocalStorageProvider(string? prefix, IEnumerable<string>? prefixesFallback)
    {
        Prefix = prefix ?? "";
        PrefixesFallback = [.. prefixesFallback ?? []];
        if (Prefix.Length == 0)
            DevLog.LogException(new ArgumentException($"{EmptyPrefixMessage}!"));
    }

    public string Prefix { get; }

    /// <summary>Prefixes of earlier versions; a text found under one is moved to the current key.</summary>
    public IReadOnlyList<string> PrefixesFallback { get; } = [];

    /// <summary>The keys that the game keeps in the preferences beside the records.</summary>
    /// <remarks>From an <see cref="OtherKeysParameter"/>.</remarks>
    public IReadOnlySet<string> OtherKeys { get; private set; } = new HashSet<string>();

    public virtual bool IsReady => true;

    public virtual IDictionary<string, string> CachedJson { get; } = new Dictionary<string, string>();

    public JsonSerializerSettings SerializationSettings { get; set; } = new();

    public JsonSerializerSettings DeserializationSettings { get; set; } = new();

    protected IStorageProvider Self => this;

    public virtual Task Initialize(params IParameter[] storageParameters)
    {
        if (storageParameters.GetParameter<JsonSerializerSettingsParameter>() is { } json)
            (SerializationSettings, DeserializationSettings) = (json.SettingsSerializing, json.SettingsDeserializing);
        if (storageParameters.GetParameter<OtherKeysParameter>() is { } others)
            OtherKeys = others.Keys;

        return Task.CompletedTask;
    }

    public virtual bool Validate(string key, string? value) => StorageExtensions.Validate(key, value);

    /// <summary>A save that is already queued for a record writes it again.</summary>
    public virtual Task Remove<T>(T[] dataArray, CancellationToken canceller = default) where T : IStorageData
    {
        foreach (var record in dataArray)
        {
            Self.ClearCache(record);
            Preferences.Delete(GetPrefsKey(record.Key));
            DevLog.Log(TAG, $"REMOVED | {record.Key}");
        }

        return Task.CompletedTask;
    }

    public virtual string GetPrefsKey(string key) => GetPrefsKey(Prefix, key);

    public virtual string GetPrefsKey(string prefix, string key) => prefix + key;
}
