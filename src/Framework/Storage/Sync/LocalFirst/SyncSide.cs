namespace Wayhold.Framework.Storage;

/// <summary>One of the two stores that are kept in step, with its sync metadata.</summary>
/// <param name="isSave">The side that holds the player's save, where any key that nothing reads is damage; the
/// other side is not told of every record, and judges no keys.</param>
internal sealed class SyncSide(string name, bool isSave)
{
    private bool _isLoaded;

    public IStorageProvider? Provider { get; private set; }

    public StorageSyncMetadata Metadata { get; set; } = new();

    public bool IsReady => _isLoaded && Provider is { IsReady: true };

    /// <summary>The provider, for work that cannot go on without it.</summary>
    public IStorageProvider Store
    {
        get
        {
            RequireReady();
            return Provider!;
        }
    }

    public void RequireReady()
    {
        if (!IsReady)
            throw new InvalidOperationException($"{name} storage provider not ready.");
    }

    /// <summary>Starts the provider, then loads the metadata and the given records from it.</summary>
    public async Task Initialize(IStorageProvider? offered, IStorageData[] records, IParameter[] parameters)
    {
        Log("START", "initializing...");
        Provider ??= offered;
        if (Provider is null)
            return;

        await Provider.Initialize(parameters);
        if (!Provider.IsReady)
        {
            Log("FAIL", "not initialized.");
            return;
        }

        if (isSave)
            Provider.LeaveOutUnknownKeys([Metadata, .. records]);
        await Provider.Load([Metadata]);
        if (records.Length > 0)
            await Provider.Load(records);

        _isLoaded = true;
        Log("SUCCESS", $"initialized. Metadata: {Metadata}");
    }

    public string? LastWritten(IStorageData record) =>
        Provider?.CachedJson.TryGetValue(IStorageProvider.GetCachedJsonKey(record), out var text) == true ? text : null;

    private void Log(string phase, string news) => DevLog.Log(
        IStorageSyncStrategy.TAG,
        $"Sync Initialize | {name.ToUpperInvariant()} | {phase} | {name} storage provider {news}");
}
