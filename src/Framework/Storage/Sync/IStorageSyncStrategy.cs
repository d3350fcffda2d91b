namespace Wayhold.Framework.Storage;

/// <summary>Decides which store a record goes to, and whether a cloud store follows the local one.</summary>
public interface IStorageSyncStrategy : IStorageActions, ISyncState
{
    const string TAG = "Storage.Sync";

    bool IsSyncing { get; }

    /// <summary>Called once, first. When it completes, every record that has stored data is loaded.</summary>
    Task Initialize(IStorageData[] storageDataArray, params IParameter[] storageParameters);

    Task ActivateSync(params IParameter[] storageParameters);

    Task DeactivateSync();

    /// <summary>Makes the providers forget the texts that they last wrote.</summary>
    void ClearCache();
}
