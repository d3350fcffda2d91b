/*
 * Passes storage calls straight to a single provider and answers the sync half of the interface
 * with fixed values and finished tasks. Initialize must complete first, since it picks the
 * provider, starts it and loads the records. ClearCache, Save, Load and Remove then go through the
 * Provider property.
 */
namespace Wayhold.Framework.Storage;

/// <summary>One local store and no cloud: the strategy that the game runs with.</summary>
public sealed class LocalOnlyStorageSyncStrategy : IStorageSyncStrategy
{
    private IStorageProvider? _localStorageProvider;

    // Without a cloud none of these is ever raised.
    public event Action<bool>? IsSyncingChanged { add { } remove { } }

    public event Action<bool>? IsSyncActiveChanged { add { } remove { } }

    public event Action<bool>? IsSyncActivatingChanged { add { } remove { } }

    public event Action<string>? NeedAppUpdate { add { } remove { } }

    public event Action<IStorageMetadata, IStorageMetadata>? NeedUserChose { add { } remove { } }

    public bool IsSyncActivating => false;

    public bool IsSyncActive => false;

    public bool IsSyncing => false;

    /// <summary>
    /// Throws until Initialize has set the field, and also when the parameter given there held a
    /// null provider.
    /// </summary>
    private IStorageProvider Provider =>
        _localStorageProvider ?? throw new InvalidOperationException("Local storage provider not ready.");

    public async Task Initialize(IStorageData[] storageDataArray, params IParameter[] storageParameters)
    {
        DevLog.Log(IStorageSyncStrategy.TAG, "Local Only | Storage sync strategy initializing.");
        // A provider passed in by the caller wins; the default one is created only when there is
        // no such parameter.
        _localStorageProvider = storageParameters.TryGetParameter(out LocalStorageProviderParameter given)
            ? given.Value
            : new LocalStorageProvider();

        await Provider.Initialize(storageParameters);
        // The provider is told which records are known before it loads them, the same order that
        // SyncSide keeps for the save.
        Provider.LeaveOutUnknownKeys(storageDataArray);
        await Provider.Load(storageDataArray);
        DevLog.Log(
            IStorageSyncStrategy.TAG, "Local Only | Storage sync strategy initialized | IsCloudSyncEnabled: False");
    }

    public Task ActivateSync(params IParameter[] storageParameters) => Task.CompletedTask;

    public Task DeactivateSync() => Task.CompletedTask;

    public void ClearCache() => Provider.ClearCache();

    /// <summary>
    /// Not an async method, so a missing provider throws at the call itself and not through the
    /// returned task.
    /// </summary>
    public Task Save<T>(T[]? dataArray, bool forceSave, CancellationToken canceller = default) where T : IStorageData =>
        Provider.Save(dataArray, forceSave, canceller);

    public Task Load<T>(T[] dataArray, CancellationToken canceller = default) where T : IStorageData =>
        Provider.Load(dataArray, canceller);

    public Task Remove<T>(T[] dataArray, CancellationToken canceller = default) where T : IStorageData =>
        Provider.Remove(dataArray, canceller);
}
