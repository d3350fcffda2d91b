using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Wayhold.Framework.LiveOps;

/// <summary>Appends events to analytics.jsonl on a worker. A full file takes the place of the one before it.</summary>
public sealed class AnalyticsJournal(IFileStore files, int maxFileBytes = 1 << 20) : IDisposable
{
    public const string FileName = "analytics.jsonl";
    public const string OlderFileName = "analytics.old.jsonl";

    private readonly Lock _lock = new();
    private readonly StringBuilder _pending = new();
    private int _pendingBytes;
    private Task _writing = Task.CompletedTask;
    private bool _isFailing;

    public void Append(JObject record)
    {
        record.AddFirst(new JProperty("time", DateTime.UtcNow));
        var line = record.ToString(Formatting.None) + "\n";
        var bytes = Encoding.UTF8.GetByteCount(line);

        lock (_lock)
        {
            // A disk that cannot keep up loses events rather than filling the memory.
            if (_pendingBytes + bytes > maxFileBytes)
                return;
            if (_pendingBytes == 0)
                _writing = _writing.ContinueWith(_ => WritePending(), TaskScheduler.Default);

            _pending.Append(line);
            _pendingBytes += bytes;
        }
    }

    /// <summary>Waits until everything appended so far is in the file.</summary>
    public void Dispose() => _writing.Wait();

    private void WritePending()
    {
        var (text, bytes) = TakePending();
        try
        {
            if (files.SizeOf(FileName) + bytes > maxFileBytes)
                files.Rename(FileName, OlderFileName);

            files.Append(FileName, text);
            _isFailing = false;
        }
        catch (IOException error)
        {
            if (!_isFailing)
                Log.Warning($"Cannot write {FileName}: {error.Message}");
            _isFailing = true;
        }
    }

    private (string Text, int Bytes) TakePending()
    {
        lock (_lock)
        {
            var taken = (_pending.ToString(), _pendingBytes);
            _pending.Clear();
            _pendingBytes = 0;
            return taken;
        }
    }
}
