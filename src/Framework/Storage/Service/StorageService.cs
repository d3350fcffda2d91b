/*
 * Holds the game's records and passes their loading, saving and deletion to the one sync strategy
 * given to Initialize. Initialize lets the strategy load the records and only then subscribes to
 * their changes, so that from there on a change report becomes a save of that record. Until it
 * completes, saves and Clear do nothing, whereas ActivateSync and DeactivateSync need only the
 * strategy to be set. The strategy's events are raised again as the service's own. Once the game's
 * last save begins, later changes are saved with force.
 */
using System.ComponentModel;

namespace Wayhold.Framework.Storage;

/// <summary>Runs the game's records through a sync strategy, and saves what is pending when the game quits.</summary>
public sealed class StorageService : IStorageService
{
    private const string Tag = IStorageService.TAG;

    private readonly IStorageData[] _storagesData;
    private IStorageSyncStrategy? _storageSyncStrategy;
    private bool _isQuitting;

    public StorageService(IEnumerable<IStorageData> storagesData)
    {
        // An array is kept as it is, not copied, so the caller must not alter it afterwards.
        _storagesData = storagesData as IStorageData[] ?? [.. storagesData];
        foreach (var record in _storagesData)
        {
            if (string.IsNullOrEmpty(record.Key))
                Log.Exception(new ArgumentException("Storage data key is empty"));

            if (string.IsNullOrEmpty(record.Collection))
                Log.Exception(new ArgumentException("Storage data collection is empty"));
        }
    }

    public event Action? Initialized;

    public event Action<bool>? IsSyncingChanged;

    public event Action<bool>? IsSyncActiveChanged;

    public event Action<bool>? IsSyncActivatingChanged;

    public event Action<string>? NeedAppUpdate;

    public event Action<IStorageMetadata, IStorageMetadata>? NeedUserChose;

    public bool IsInitialized { get; private set; }

    public bool IsInitializing { get; private set; }

    public bool IsSyncActive => _storageSyncStrategy?.IsSyncActive ?? false;

    public bool IsSyncActivating => _storageSyncStrategy?.IsSyncActivating ?? false;

    /// <summary>
    /// Null until loading is done, which turns Save, SaveAll, Clear and change reports into
    /// completed no-ops instead of writing records that are not loaded yet.
    /// </summary>
    private IStorageSyncStrategy? InitializedStrategy => IsInitialized ? _storageSyncStrategy : null;

    /// <summary>
    /// Filters by key before type, so a record with the right key but another type is passed over;
    /// null if none fits.
    /// </summary>
    public T? GetData<T>(string key) where T : class =>
        _storagesData.Where(record => record.Key == key).OfType<T>().FirstOrDefault();

    public async Task Initialize(IStorageSyncStrategy storageSyncStrategy, params IParameter[] storageParameters)
    {
        if (_storageSyncStrategy is not null)
            throw new InvalidOperationException("The storage service is initialised only once.");

        DevLog.Log(Tag, "Service Initialize | START | Initializing...");
        // Set before the first await, so a second call is refused even while the first is still
        // loading.
        _storageSyncStrategy = storageSyncStrategy;
        IsInitializing = true;
        // Subscribed before the strategy starts, so events that it raises while initialising reach
        // the service's listeners too.
        storageSyncStrategy.IsSyncingChanged += IsSyncingChangedHandler;
        storageSyncStrategy.IsSyncActiveChanged += IsSyncActiveChangedHandler;
        storageSyncStrategy.IsSyncActivatingChanged += IsSyncActivatingChangedHandler;
        storageSyncStrategy.NeedAppUpdate += NeedAppUpdateHandler;
        storageSyncStrategy.NeedUserChose += NeedUserChoseHandler;

        await storageSyncStrategy.Initialize(_storagesData, storageParameters);

        // Only now, so that copying stored values into a record does not save it.
        foreach (var record in _storagesData)
            record.PropertyChanged += DataChangedHandler;

        Application.LastSave += LastSaveHandler;
        // Both flags change before the event, so an Initialized handler can already save.
        IsInitialized = true;
        IsInitializing = false;
        Initialized?.Invoke();
        DevLog.Log(Tag, "Service Initialize | SUCCESS | Initialized");
    }

    public async Task ActivateSync(params IParameter[] storageParameters)
    {
        if (_storageSyncStrategy is null)
            return;

        DevLog.Log(Tag, "Service Activate | START | Activating sync...");
        await _storageSyncStrategy.ActivateSync(storageParameters);
        DevLog.Log(
            Tag, $"Service Activate | COMPLETE | Sync Active = {IsSyncActive} | Sync Activating = {IsSyncActivating}");
    }

    public Task DeactivateSync() => _storageSyncStrategy?.DeactivateSync() ?? Task.CompletedTask;

    /// <summary>
    /// The empty array adds nothing: a forced save writes whatever is pending.
    /// </summary>
    public Task Save() => InitializedStrategy?.Save<IStorageData>([], forceSave: true) ?? Task.CompletedTask;

    public Task SaveAll()
    {
        // With the last written texts forgotten, records whose text has not changed are written as
        // well.
        InitializedStrategy?.ClearCache();
        return InitializedStrategy?.Save(_storagesData, forceSave: true) ?? Task.CompletedTask;
    }

    public Task Clear()
    {
        // Forgets the written texts, so that saving the same values after the deletion does not
        // look like a repeat.
        InitializedStrategy?.ClearCache();
        return InitializedStrategy?.Remove(_storagesData) ?? Task.CompletedTask;
    }

    /// <summary>Ends the sync. Changed records are still saved, up to and including the end of the game.</summary>
    public void Dispose()
    {
        if (_storageSyncStrategy is not { } strategy)
            return;

        // Comes before the handlers are removed, so a strategy that reports the end of sync during
        // this call still reaches the listeners.
        strategy.DeactivateSync().Forget();
        strategy.IsSyncingChanged -= IsSyncingChangedHandler;
        strategy.IsSyncActiveChanged -= IsSyncActiveChangedHandler;
        strategy.IsSyncActivatingChanged -= IsSyncActivatingChangedHandler;
        strategy.NeedAppUpdate -= NeedAppUpdateHandler;
        strategy.NeedUserChose -= NeedUserChoseHandler;
    }

    private void DataChangedHandler(object? sender, PropertyChangedEventArgs arguments)
    {
        // The property name plays no part: the whole record is saved, in a later batch or, when
        // quitting, at once.
        if (sender is IStorageData record)
            InitializedStrategy?.Save([record], forceSave: _isQuitting).Forget();
        else
            DevLog.LogException(new ArgumentException("Sender is not IStorageData"));
    }

    /// <summary>No frame follows, so a change made while the scenes are taken down cannot wait either.</summary>
    private void LastSaveHandler()
    {
        // Set before the save, so a change reported while that save runs is forced too.
        _isQuitting = true;
        Save().Forget();
    }

    private void IsSyncingChangedHandler(bool value) => IsSyncingChanged?.Invoke(value);

    private void IsSyncActiveChangedHandler(bool value) => IsSyncActiveChanged?.Invoke(value);

    private void IsSyncActivatingChangedHandler(bool value) => IsSyncActivatingChanged?.Invoke(value);

    private void NeedAppUpdateHandler(string version) => NeedAppUpdate?.Invoke(version);

    private void NeedUserChoseHandler(IStorageMetadata local, IStorageMetadata cloud) =>
        NeedUserChose?.Invoke(local, cloud);
}
