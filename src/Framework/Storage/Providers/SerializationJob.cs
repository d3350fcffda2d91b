namespace Wayhold.Framework.Storage;

/// <summary>Serialises one thread-safe record on a worker, under the record's lock.</summary>
internal sealed class SerializationJob(IStorageDataThreadSafe record, JsonSerializerSettings settings, bool logsFailure)
{
    private readonly IStorageDataThreadSafeCallbacks? _callbacks = record as IStorageDataThreadSafeCallbacks;
    private bool _isClaimed;

    public async Task<string?> Run(CancellationToken canceller)
    {
        _callbacks?.OnSerializingOnThread();
        var work = Wait.OnWorker(Work, canceller);
        if (!await work.WasCancelled())
            return work.Result;

        if (Claim())
            _callbacks?.OnSerializedOnThread();

        return null;
    }

    private string? Work()
    {
        if (!Claim())
            return null;

        try
        {
            lock (record.Lock)
                return JsonConvert.SerializeObject(record, settings);
        }
        catch (Exception error)
        {
            if (logsFailure)
                DevLog.LogException(error);

            return null;
        }
        finally
        {
            _callbacks?.OnSerializedOnThread();
        }
    }

    /// <summary>The worker races the cancellation; the winner tells the record that the job is over.</summary>
    private bool Claim() => !Interlocked.Exchange(ref _isClaimed, true);
}
