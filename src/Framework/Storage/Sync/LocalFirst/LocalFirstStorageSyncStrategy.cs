/*
 * Saves go to the local store first and reach the cloud only through a forced save while sync is
 * active. Initialize has to run first: it settles the metadata names, loads the registered records
 * from the local side, then starts the cloud side. Save collects marks in _storageDataListToSync
 * and, when forced, hands over to SyncToCloud if there are any. Load reads the local store alone,
 * while Remove goes to each side that is ready.
 */
namespace Wayhold.Framework.Storage;

/// <summary>Keeps every record in the local store and, while sync is active, mirrors it to a cloud store.</summary>
public sealed partial class LocalFirstStorageSyncStrategy : IStorageSyncStrategy
{
    public const string METADATA_KEY = "storage_sync_metadata";

    private readonly SyncSide _local = new("Local", isSave: true);
    private readonly SyncSide _cloud = new("Cloud", isSave: false);
    private readonly List<IStorageData> _storageDataRegistry = [];
    private readonly RecordSet _storageDataListToSync = new();
    private string _metadataKey = METADATA_KEY;
    private string _metadataCollection = nameof(StorageSyncMetadata);
    private bool _isSaveLocked;

    /// <summary>Fails when the local store cannot be used. A cloud that cannot is tried again at activation.</summary>
    public async Task Initialize(IStorageData[] storageDataArray, params IParameter[] storageParameters)
    {
        Log("Sync Initialize | GLOBAL | Local First storage sync strategy initializing...");
        _metadataKey = storageParameters.GetParameter<MetadataKeyParameter>().Value ?? _metadataKey;
        _metadataCollection =
            storageParameters.GetParameter<MetadataCollectionParameter>().Value ?? _metadataCollection;
        // Both records must exist under their final names before either side starts, because
        // SyncSide.Initialize loads into the Metadata it holds at that moment.
        _local.Metadata = NewMetadata();
        _cloud.Metadata = NewMetadata();
        _storageDataRegistry.AddRange(storageDataArray);

        try
        {
            await InitializeLocalProvider(storageParameters);
            // SyncSide.Initialize returns quietly when it has no provider or the provider is not
            // ready. This turns that into an exception, so the cloud is not started without a
            // local store.
            _local.RequireReady();
            await InitializeCloudProvider(storageParameters);
        }
        catch (Exception error)
        {
            Log($"Sync Initialize | GLOBAL | ERROR | {error.Message}");
            // If the local side is ready, the error came from the cloud start and is only logged.
            if (!_local.IsReady)
                throw;
        }

        Log("Sync Initialize | GLOBAL | Local First storage sync strategy initialized. "
            + $"MetadataKey: {_metadataKey}, MetadataCollection: {_metadataCollection}, isSyncActive: {IsSyncActive}");
    }

    public void ClearCache()
    {
        _local.Provider?.ClearCache();
        _cloud.Provider?.ClearCache();
    }

    /// <summary>Writes locally and marks the records; only a forced save uploads what is marked.</summary>
    public async Task Save<T>(T[]? dataArray, bool forceSave, CancellationToken canceller = default)
        where T : IStorageData
    {
        // Marking comes before the lock check, so records of a save that the lock turns away stay
        // marked. Save([a], false) followed directly by Save([b], true) reaches SyncToCloud with
        // both a and b marked.
        _storageDataListToSync.AddRange(dataArray ?? []);
        if (_isSaveLocked)
        {
            Log("Sync Save | LOCKED | Save is locked.");
            return;
        }

        if (_local.IsReady)
            await _local.Store.Save(dataArray, forceSave, canceller);

        if (!IsSyncActive || !forceSave)
            return;

        if (_storageDataListToSync.Count > 0)
            await SyncToCloud(canceller);
        else
            Log("Sync Save | SKIP | Force Sync disabled. No data to sync.");
    }

    public Task Load<T>(T[] dataArray, CancellationToken canceller = default) where T : IStorageData =>
        _local.IsReady ? _local.Store.Load(dataArray, canceller) : Task.CompletedTask;

    public async Task Remove<T>(T[] dataArray, CancellationToken canceller = default) where T : IStorageData
    {
        if (_local.IsReady)
            await _local.Store.Remove(dataArray, canceller);

        if (_cloud.IsReady)
            await _cloud.Store.Remove(dataArray, canceller);
    }

    private Task InitializeLocalProvider(IParameter[] parameters) => _local.Initialize(
        parameters.GetParameter<LocalStorageProviderParameter>().Value, [.. _storageDataRegistry], parameters);

    /// <summary>
    /// Given no records, the cloud side loads only its metadata, so starting it does not load cloud
    /// values into the game's records.
    /// </summary>
    private Task InitializeCloudProvider(IParameter[] parameters) => _cloud.Initialize(
        parameters.GetParameter<CloudProviderStorageParameter>().CloudStorageProvider, [], parameters);

    private StorageSyncMetadata NewMetadata() => new(_metadataKey, _metadataCollection);

    private static void Log(string message) => DevLog.Log(IStorageSyncStrategy.TAG, message);
}
