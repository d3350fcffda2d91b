namespace Wayhold.Framework.Storage;

/// <summary>Loads every record at start-up and from then on saves each one whenever it reports a change.</summary>
public interface IStorageService : ISyncState, IDisposable
{
    const string TAG = "Storage";

    event Action? Initialized;

    bool IsInitialized { get; }

    bool IsInitializing { get; }

    /// <summary>The first record with this key that is a <typeparamref name="T"/>.</summary>
    T? GetData<T>(string key) where T : class;

    Task Initialize(IStorageSyncStrategy storageSyncStrategy, params IParameter[] storageParameters);

    Task ActivateSync(params IParameter[] storageParameters);

    Task DeactivateSync();

    /// <summary>Writes at once the records that wait to be written.</summary>
    Task Save();

    /// <summary>Writes at once every record, changed or not.</summary>
    Task SaveAll();

    /// <summary>Deletes every stored record; those in memory keep their values.</summary>
    Task Clear();
}
