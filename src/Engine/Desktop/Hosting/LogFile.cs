using System.Text;

namespace Wayhold.Engine.Desktop;

/// <summary>Writes this run's log to log.txt, and all but its plain notes to the terminal as well.</summary>
internal sealed class LogFile(string folder) : IDisposable
{
    private readonly Lock _gate = new();
    private FileStream? _file;

    /// <summary>Starts the file afresh and follows the running host's log.</summary>
    public void Follow()
    {
        Attempt(() => _file = new FileStream(
            Path.Combine(folder, "log.txt"), FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0));
        Log.Written += Write;
    }

    public void Dispose()
    {
        lock (_gate)
        {
            _file?.Dispose();
            _file = null;
        }
    }

    private void Write(LogEntry entry)
    {
        lock (_gate)
        {
            if (entry.Level > LogLevel.Info)
                Console.Error.WriteLine(entry);

            Attempt(() => _file?.Write(Encoding.UTF8.GetBytes($"{DateTime.Now:HH:mm:ss.fff} {entry}\n")));
        }
    }

    private void Attempt(Action write)
    {
        try
        {
            write();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"The log cannot be saved: {error.Message}");
            Dispose();
        }
    }
}
