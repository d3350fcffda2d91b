/*
 * Buffers log entries in memory and prints them as one text. The constructor subscribes to
 * Log.Written, entries pass through Capture into CacheLogs, and GetLogs reads the queue oldest
 * first. Both ends take _lock, since a message may arrive on another thread during the reading.
 * Dispose ends the capture but leaves the gathered entries readable.
 */
using System.Text;

namespace Wayhold.Framework.DevConsole;

/// <summary>Keeps the latest messages of the log, from whichever thread, until it is disposed.</summary>
public sealed class LogsRepository : IDisposable
{
    public const int MAX_CAPACITY = 100_000;

    private const string Rule = "--------------------";

    private readonly Queue<LogData> _logs = new();
    private readonly Lock _lock = new();

    public LogsRepository() => Log.Written += Capture;

    public void CacheLogs(string condition, string stacktrace, LogType type)
    {
        lock (_lock)
        {
            // At 100,000 entries the oldest leaves before the new one enters, so the count stays
            // within the maximum.
            if (_logs.Count >= MAX_CAPACITY)
                _logs.Dequeue();
            _logs.Enqueue(new LogData(DateTime.Now, condition, stacktrace, type));
        }
    }

    public string GetLogs()
    {
        var text = new StringBuilder();
        lock (_lock)
        {
            foreach (var entry in _logs)
                text.AppendLine(entry.ToString()).AppendLine(Rule);
        }

        return text.ToString();
    }

    public void Dispose() => Log.Written -= Capture;

    /// <summary>
    /// Levels without a case of their own are stored as Log.
    /// </summary>
    private void Capture(LogEntry entry) => CacheLogs(entry.Message, entry.StackTrace, entry.Level switch
    {
        LogLevel.Warning => LogType.Warning,
        LogLevel.Error => LogType.Error,
        LogLevel.Exception => LogType.Exception,
        _ => LogType.Log,
    });
}
