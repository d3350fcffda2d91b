using System.Runtime.ExceptionServices;

namespace Wayhold.Framework.Storage;

/// <summary>Writing records: one frame's changes together on the next, or all at once when forced.</summary>
public partial class LocalStorageProvider
{
    private readonly RecordSet _storageDataListToSync = new();
    private readonly List<WritePass> _runningPasses = [];
    private readonly Dictionary<string, long> _storedTextNumbers = [];
    private long _lastTextNumber;
    private Task? _delayTask;
    private CancellationTokenSource? _cancellationSource;

    // A wait notices its cancellation only at its next poll; a save that joined it meanwhile would never be written.
    private bool IsDelayPending =>
        _delayTask is { IsCompleted: false } && _cancellationSource is { IsCancellationRequested: false };

    /// <summary>A record that cannot be serialised fails the task, but only after all the others are written.</summary>
    public virtual async Task Save<T>(T[]? dataArray, bool forceSave, CancellationToken canceller = default)
        where T : IStorageData
    {
        if (forceSave)
        {
            CancelDelay();

            // The game may be about to end, so whatever still waits for a worker is written now as well.
            _storageDataListToSync.AddRange(_runningPasses.SelectMany(pass => pass.Remaining));
        }
        else if (dataArray is null or [])
        {
            return;
        }

        _storageDataListToSync.AddRange(dataArray ?? []);
        if (forceSave || await WaitForTurnToWrite(canceller))
            await WritePending(forceSave, canceller);
    }

    /// <summary>Of all the saves that wait for one delay, only the one that started it goes on to write.</summary>
    private async Task<bool> WaitForTurnToWrite(CancellationToken canceller)
    {
        if (IsDelayPending)
        {
            await _delayTask!.WasCancelled();
            return false;
        }

        _cancellationSource?.Dispose();
        _cancellationSource = CancellationTokenSource.CreateLinkedTokenSource(canceller);
        _delayTask = Wait.NextFrame(FrameStage.EndOfUpdate, _cancellationSource.Token);
        DevLog.Log(TAG, "SAVE | DELAY | Start delay task");
        if (await _delayTask.WasCancelled())
            return false;

        DevLog.Log(TAG, "SAVE | DELAY | End delay task");
        return true;
    }

    private void CancelDelay()
    {
        _cancellationSource?.Cancel();
        _cancellationSource?.Dispose();
        _cancellationSource = null;
    }

    private async Task WritePending(bool forceSave, CancellationToken canceller)
    {
        var records = _storageDataListToSync.TakeAll();
        DevLog.Log(TAG, $"SAVE | START | Storages count = {records.Length} | {Describe(records)}");

        var pass = new WritePass(records);
        _runningPasses.Add(pass);
        var isFinished = await Write(pass, forceSave, canceller);
        _runningPasses.Remove(pass);

        var isSuccess = isFinished && pass.Failed.Count == 0;
        if (isSuccess && forceSave)
            DevLog.Log(TAG, $"SAVE | SUCCESS | {nameof(Preferences.Flush)}");

        Preferences.Flush();

        if (isSuccess)
            DevLog.Log(TAG, $"SAVE | SUCCESS | Storages to sync = ({_storageDataListToSync.Count})");

        if (pass.Failed.Count > 0)
            Log.Error($"{TAG}: SAVE | FAIL | Not written: {Describe(pass.Failed)}");

        if (!isFinished)
        {
            DevLog.Log(TAG, $"SAVE | CANCELLED | Return data for next save {records.Length}");
            _storageDataListToSync.AddRange(records);
        }

        if (pass.FirstError is not null)
            ExceptionDispatchInfo.Throw(pass.FirstError);
    }

    /// <summary>
    /// Serialises the records one by one, and then stores them all at once; false when cancelled. What changed in one
    /// frame belongs together, and a flush while a worker serialises must find either all of it or none.
    /// </summary>
    private async Task<bool> Write(WritePass pass, bool forceSave, CancellationToken canceller)
    {
        // The records stay in the queue until they are stored, where a forced save can find them.
        var texts = new List<(IStorageData Record, string? Text, long Number)>();
        foreach (var record in pass.Remaining.ToArray())
        {
            if (canceller.IsCancellationRequested)
                return false;

            try
            {
                var textNumber = ++_lastTextNumber;
                var text = await IStorageProvider.Serialize(
                    record, forceSave, SerializationSettings, canceller, logSerializeException: true);

                if (canceller.IsCancellationRequested)
                    return false;

                texts.Add((record, text, textNumber));
            }
            catch (Exception error)
            {
                pass.Failed.Add(record);
                pass.FirstError ??= error;
            }
        }

        foreach (var (record, text, textNumber) in texts)
        {
            if (!TryStore(record, text, textNumber))
                pass.Failed.Add(record);
        }

        pass.Remaining.Clear();
        return true;
    }

    private bool TryStore(IStorageData record, string? text, long textNumber)
    {
        // Passes overlap while one waits for a worker. A text that another has overtaken is no longer needed.
        var storeKey = GetPrefsKey(record.Key);
        if (_storedTextNumbers.GetValueOrDefault(storeKey) > textNumber)
            return true;

        if (!Validate(storeKey, text))
            return false;

        Preferences.SetText(storeKey, text!);
        Self.CacheJson(record, text!);
        _storedTextNumbers[storeKey] = textNumber;
        return true;
    }

    private static string Describe(IEnumerable<IStorageData> records) => string.Join(", ", records);

    private sealed class WritePass(IStorageData[] records)
    {
        public Queue<IStorageData> Remaining { get; } = new(records);

        public List<IStorageData> Failed { get; } = [];

        public Exception? FirstError { get; set; }
    }
}
