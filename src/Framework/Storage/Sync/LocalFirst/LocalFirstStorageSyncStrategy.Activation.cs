/*
 * Takes an activation from the cloud provider's set-up through two checks to one of two outcomes:
 * the cloud's data replaces the local data, or the local data is uploaded. A stored version newer
 * than the game, or a newer cloud stamp with no choice given, raises an event and ends the call
 * without activating. The caller then calls ActivateSync again, passing the player's choice as a
 * parameter. The save lock and the list of marked records are shared with the rest of the class.
 */
namespace Wayhold.Framework.Storage;

/// <summary>Switching sync on, which first settles whose data both stores are to hold.</summary>
public sealed partial class LocalFirstStorageSyncStrategy
{
    public event Action<bool>? IsSyncActiveChanged;

    public event Action<bool>? IsSyncActivatingChanged;

    public event Action<string>? NeedAppUpdate;

    public event Action<IStorageMetadata, IStorageMetadata>? NeedUserChose;

    public bool IsSyncActive { get; private set; }

    /// <summary>Stays true while an activation waits for the player's choice or for a newer version.</summary>
    public bool IsSyncActivating { get; private set; }

    private string BothMetadata => $"Local metadata: {_local.Metadata} | Cloud metadata: {_cloud.Metadata}";

    public async Task ActivateSync(params IParameter[] storageParameters)
    {
        if (IsSyncActive && !storageParameters.ContainParameter<ForceSyncActivationParameter>())
        {
            Log("Sync Activate | Sync already active.");
            return;
        }

        try
        {
            await Activate(storageParameters);
        }
        catch (Exception error)
        {
            // KeepCloudData may have thrown while it held the lock, so it is released here.
            _isSaveLocked = false;
            IsSyncActivating = false;
            IsSyncActivatingChanged?.Invoke(false);
            Log($"Sync Activate | FAIL | {error.Message}");
            throw;
        }
    }

    /// <summary>An upload that is under way runs to its end.</summary>
    public Task DeactivateSync()
    {
        IsSyncActive = false;
        IsSyncActiveChanged?.Invoke(false);
        Log("Sync deactivate | SUCCESS | Sync deactivated.");
        return Task.CompletedTask;
    }

    private async Task Activate(IParameter[] parameters)
    {
        if (!_cloud.IsReady)
            await InitializeCloudProvider(parameters);

        _cloud.RequireReady();
        IsSyncActivating = true;
        IsSyncActivatingChanged?.Invoke(true);

        var isCloudChosen = parameters.ContainParameter<CloudSyncSelectedParameter>();
        var isLocalChosen = parameters.ContainParameter<LocalSyncSelectedParameter>();
        Log($"Sync Activate | Cloud sync selected: {isCloudChosen}, Local sync selected: {isLocalChosen}");

        // No choice of the player's can make it safe to read, or to overwrite, what a newer version has written.
        if (StopsForNewerVersion() || (!isCloudChosen && !isLocalChosen && StopsForPlayersChoice()))
            return;

        // Forgotten texts cannot match, so the chosen side's data is written even where it equals
        // what was last written.
        _cloud.Store.ClearCache();
        _local.Store.ClearCache();
        // The cloud wins if both choices are passed; with neither, reaching this line means that
        // the cloud is not newer, and local data is kept.
        await (isCloudChosen ? KeepCloudData() : KeepLocalData());
    }

    private bool StopsForNewerVersion()
    {
        Log($"Sync Activate | Verify app version | Local metadata: {_local.Metadata.CurrentAppVersion}"
            + $" | Cloud metadata: {_cloud.Metadata.CurrentAppVersion}");
        // The cloud's version is checked first: with the game at 1.4 and the cloud at 1.5, the
        // activation stops and reports "1.5".
        if (StorageExtensions.VerifyAppVersion(_local.Metadata, _cloud.Metadata, out var version))
            return false;

        Log($"Sync Activate | NEED APP UPDATE | Version: {version}");
        NeedAppUpdate?.Invoke(version);
        return true;
    }

    private bool StopsForPlayersChoice()
    {
        // Only a strictly later cloud stamp asks the player: local 100 against cloud 200 does,
        // equal stamps do not.
        var isCloudNewer = _local.Metadata.Less(_cloud.Metadata);
        Log($"Sync Activate | Local < Cloud = {isCloudNewer} | {BothMetadata}");
        if (!isCloudNewer)
            return false;

        Log($"Sync Activate | NEED USER CHOSE | {BothMetadata}");
        NeedUserChose?.Invoke(_local.Metadata, _cloud.Metadata);
        return true;
    }

    private async Task KeepCloudData()
    {
        Log("Sync Activate | CLOUD SELECTED | Load data from cloud storage...");
        // The cloud's metadata travels as one more record, so its stamp is read afresh and stored
        // locally with the data.
        IStorageData[] records = [.. _storageDataRegistry, _cloud.Metadata];

        _isSaveLocked = true;
        await _cloud.Store.Load(records);
        await _local.Store.Save(records, forceSave: true);
        // Follows the local write, so if that fails the local stamp in memory stays older and the
        // next activation asks again.
        _local.Metadata.Load(_cloud.Metadata);
        _isSaveLocked = false;

        Log("Sync Activate | CLOUD SELECTED | Loaded data from cloud storage.");
        FinishActivation();
    }

    private async Task KeepLocalData()
    {
        Log("Sync Activate | LOCAL SELECTED | Load data from local storage and sync to cloud...");
        // ToArray leaves the marks in place; the local store is brought up to date first because
        // the upload compares its texts with the cloud's.
        await _local.Store.Save(_storageDataListToSync.ToArray(), forceSave: true);
        // Marks the whole registry, not just what changed; records already marked are not added
        // twice.
        _storageDataListToSync.AddRange(_storageDataRegistry);

        // Sync becomes active even if this fails: the records stay marked, and the next forced save tries again.
        var isUploaded = await SyncToCloud(CancellationToken.None);
        FinishActivation();
        if (isUploaded)
            Log("Sync Activate | LOCAL SELECTED | Loaded data from local storage and synced to cloud.");
    }

    private void FinishActivation()
    {
        // Both properties are set before either event, so a listener sees the finished state.
        IsSyncActive = true;
        IsSyncActivating = false;
        IsSyncActiveChanged?.Invoke(true);
        IsSyncActivatingChanged?.Invoke(false);
    }
}
