namespace Wayhold.Engine.Desktop;

/// <summary>
/// Keeps a second copy of the game out of a data folder. The claim ends with the process. A copy that starts where the
/// claim cannot be made (a folder that takes no writes yet) makes it before it first writes there, or writes nothing.
/// </summary>
internal sealed class DataFolderClaim(string folder) : IDisposable
{
    private const string FileName = "running.lock";

    private readonly Lock _gate = new();
    private FileStream? _lock;

    private string LockPath => Path.Combine(folder, FileName);

    /// <exception cref="CannotStartException">Another copy holds the folder.</exception>
    public static DataFolderClaim Take(string folder)
    {
        var claim = new DataFolderClaim(folder);
        return claim.TryTake() != Outcome.HeldByAnother
            ? claim
            : throw new CannotStartException($"it is already running with the data folder {folder}");
    }

    /// <summary>For the file store, before each change to the folder.</summary>
    /// <exception cref="IOException">Another copy has taken the folder since this one started.</exception>
    public void BeforeChange()
    {
        lock (_gate)
        {
            if (_lock is null && TryTake() == Outcome.HeldByAnother)
            {
                throw new IOException(
                    $"Another copy of the game is running with {folder}, so this one writes nothing there.");
            }
        }
    }

    public void Dispose()
    {
        lock (_gate)
            _lock?.Dispose();
    }

    private Outcome TryTake()
    {
        try
        {
            Directory.CreateDirectory(folder);
            _lock = Open();
            return Outcome.Taken;
        }
        catch (IOException error) when (IsHeldByAnother(error))
        {
            return Outcome.HeldByAnother;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return Outcome.Unavailable;
        }
    }

    /// <summary>
    /// Opens the lock without following a link or waiting on a pipe; whatever is not a plain file of its own is set
    /// aside, since a folder cannot be locked and a link would lock a file elsewhere.
    /// </summary>
    private FileStream Open()
    {
        if (!UnixFiles.IsAvailable)
            return OpenPortably();

        while (true)
        {
            // Another copy may make it at the same moment, and then the one that locks it first has the folder.
            if (FileKinds.OfEntry(LockPath) == FileKind.Missing)
                TryCreate();

            if (PlainFiles.OpenOwn(LockPath, FileAccess.Read) is not { } file)
            {
                PlainFiles.SetAside(LockPath);
                continue;
            }

            if (UnixFiles.TryLock(file.SafeFileHandle))
                return file;
            file.Dispose();
            throw new IOException("Locked", WouldBlock);
        }
    }

    private void TryCreate()
    {
        try
        {
            new FileStream(LockPath, FileMode.CreateNew, FileAccess.Write).Dispose();
        }
        catch (IOException) when (FileKinds.OfEntry(LockPath) != FileKind.Missing)
        {
            // Whatever stands there now is opened, or set aside, next.
        }
    }

    private FileStream OpenPortably()
    {
        if (FileKinds.OfEntry(LockPath) is not (FileKind.Missing or FileKind.Plain))
            PlainFiles.SetAside(LockPath);
        return new FileStream(LockPath, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
    }

    private static int WouldBlock => OperatingSystem.IsWindows() ? unchecked((int)0x80070020)
        : OperatingSystem.IsLinux() ? 11
        : 35;

    private static bool IsHeldByAnother(IOException error) => error.HResult == WouldBlock;

    private enum Outcome
    {
        Taken,
        HeldByAnother,
        Unavailable,
    }
}
