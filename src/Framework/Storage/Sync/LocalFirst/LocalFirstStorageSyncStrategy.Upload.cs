namespace Wayhold.Framework.Storage;

/// <summary>Uploading the marked records whose text differs from the cloud's.</summary>
public sealed partial class LocalFirstStorageSyncStrategy
{
    private CancellationTokenSource? _syncTokenSource;

    public event Action<bool>? IsSyncingChanged;

    public bool IsSyncing => _syncTokenSource is not null;

    /// <summary>Tells whether the cloud now holds what was marked. A failure is logged, never thrown.</summary>
    private async Task<bool> SyncToCloud(CancellationToken canceller)
    {
        if (!_cloud.IsReady || !_local.IsReady)
        {
            Log($"Sync to Cloud | NOT STARTED | Data to sync count: {_storageDataListToSync.Count}"
                + $" | Cloud storage ready: {_cloud.IsReady} | Local storage ready: {_local.IsReady}");
            return false;
        }

        if (_syncTokenSource is { IsCancellationRequested: false } running)
        {
            Log("Sync to Cloud | RESTART | Already in progress. Canceling previous sync...");
            running.Cancel();
        }

        var marked = _storageDataListToSync.TakeAll();
        var changed = Array.FindAll(marked, HasJsonChanges);
        if (changed.Length == 0)
        {
            Log($"Sync to Cloud | SKIP | No changes to sync in {marked.Length} storages. | Storages: {Keys(marked)}");
            return true;
        }

        Log($"Sync to Cloud | START | Data to sync count: all = {marked.Length}, sync = {changed.Length}..."
            + $" | Storages: {Keys(changed)}");
        return await TryUpload(changed, canceller);
    }

    private async Task<bool> TryUpload(IStorageData[] records, CancellationToken canceller)
    {
        using var source = CancellationTokenSource.CreateLinkedTokenSource(canceller);
        _syncTokenSource = source;
        try
        {
            IsSyncingChanged?.Invoke(true);
            await Upload(records, source.Token);
            Log($"Sync to Cloud | SUCCESS | Metadata: {_cloud.Metadata}");
            return true;
        }
        catch (Exception error)
        {
            MarkAgain(records);
            if (error is OperationCanceledException)
                DevLog.Log(IStorageService.TAG, $"Sync to Cloud | CANCELLED | Error: {error.Message}");
            else
                DevLog.LogError(IStorageService.TAG, $"Sync to Cloud | FAIL | Error: {error.Message}");

            return false;
        }
        finally
        {
            // After a restart the source, and with it the flag, belongs to the upload that took over.
            if (_syncTokenSource == source)
            {
                _syncTokenSource = null;
                IsSyncingChanged?.Invoke(false);
            }
        }
    }

    /// <summary>The new stamp travels as a copy, and counts on this side only once the cloud has taken it.</summary>
    private async Task Upload(IStorageData[] records, CancellationToken canceller)
    {
        var stamp = NewMetadata();
        stamp.Update(DateTimeOffset.UtcNow.ToUnixTimeSeconds());
        await _cloud.Store.Save<IStorageData>([.. records, stamp], forceSave: true, canceller);

        _cloud.Metadata.Load(stamp);
        _local.Metadata.Load(stamp);
        await _local.Store.Save([_local.Metadata], forceSave: true, CancellationToken.None);
    }

    /// <summary>A broken upload may have stored some of its records and not its stamp, so all are sent again.</summary>
    private void MarkAgain(IStorageData[] records)
    {
        _storageDataListToSync.AddRange(records);
        foreach (var record in records)
            _cloud.Provider!.ClearCache(record);
    }

    private bool HasJsonChanges(IStorageData record) =>
        _local.LastWritten(record) is not { } text || text != _cloud.LastWritten(record);

    private static string Keys(IStorageData[] records) => string.Join(", ", records.Select(record => record.Key));
}
