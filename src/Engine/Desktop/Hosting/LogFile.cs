using System.Text;

namespace Wayhold.Engine.Desktop;

/// <summary>
/// Writes this run's log to log.txt, and all but its plain notes to the terminal as well. The last run's log is kept
/// as log.previous.txt, so that a crash can still be read after the next start.
/// </summary>
internal sealed class LogFile(string folder) : IDisposable
{
    public const string FileName = "log.txt";
    public const string PreviousFileName = "log.previous.txt";

    private readonly Lock _gate = new();
    private FileStream? _file;

    /// <summary>
    /// Starts a new file and follows the running host's log. A second copy has been turned away by now.
    /// </summary>
    public void Follow()
    {
        Attempt(() =>
        {
            KeepPrevious();

            // A new file of our own: whatever stood under the name has gone, so nothing writes through a link.
            _file = new FileStream(
                Path.Combine(folder, FileName), FileMode.CreateNew, FileAccess.Write, FileShare.Read, bufferSize: 0);
        });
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

    /// <summary>
    /// Moves the last log aside as it is, a pipe or a link included, since nothing here opens it; a file that has other
    /// names keeps them, and the new log is another file. A folder under either name is moved aside, as it cannot be
    /// replaced.
    /// </summary>
    private void KeepPrevious()
    {
        var (log, previous) = (Path.Combine(folder, FileName), Path.Combine(folder, PreviousFileName));
        var kind = FileKinds.OfEntry(log);
        if (kind == FileKind.Folder)
            PlainFiles.MoveAside(log);
        if (kind is FileKind.Missing or FileKind.Folder)
            return;
        if (FileKinds.OfEntry(previous) == FileKind.Folder)
            PlainFiles.MoveAside(previous);

        try
        {
            File.Move(log, previous, overwrite: true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Something odd holds the older name, and this run's log matters more than the last one's. In a folder that
            // takes no changes at all, the deletion fails too, and the last log stays as it was.
            File.Delete(log);
            Console.Error.WriteLine($"The last run's log cannot be kept: {error.Message}");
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
