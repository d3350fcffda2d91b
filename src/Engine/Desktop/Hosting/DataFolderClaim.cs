using Microsoft.Win32.SafeHandles;

namespace Wayhold.Engine.Desktop;

/// <summary>
/// Keeps a second copy of the game out of a data folder. The claim ends with the process, and holds on the lock that
/// was taken, not on its name: before each write the lock under the name is checked, and taken again if it has gone,
/// in whatever folder has the name by then. Whose save is there is not the claim's to tell: a save is written over only
/// if it is the one that this copy last read or wrote. A copy that starts where the claim cannot be made (a folder that
/// takes no writes yet) makes it before it first writes there, or writes nothing.
/// </summary>
internal sealed class DataFolderClaim : IDisposable
{
    private const string FileName = "running.lock";
    private const int Tries = 5, LinksFollowed = 8;

    private readonly Lock _gate = new();
    private readonly IFileLayer _layer;
    private SafeFileHandle? _lock;
    private FileFacts _held;
    private bool _wasTaken;

    private DataFolderClaim(string folder, IFileLayer layer) => (Folder, _layer) = (RealPath(folder, 0), layer);

    /// <summary>
    /// The folder claimed, with each link on the way to it followed once as the game starts, so that a link re-pointed
    /// meanwhile leads no write elsewhere.
    /// </summary>
    public string Folder { get; }

    /// <summary>
    /// Why a second copy may be running unseen: a lock stands under the name that this copy may not open, so whether
    /// another holds it cannot be told, and it keeps nobody out. For the log, once it follows.
    /// </summary>
    public string? Doubt { get; private set; }

    private string LockPath => Path.Combine(Folder, FileName);

    /// <exception cref="CannotStartException">Another copy holds the folder.</exception>
    public static DataFolderClaim Take(string folder, IFileLayer? layer = null)
    {
        var claim = new DataFolderClaim(folder, layer ?? FileLayer.Current);
        return claim.TryTake() != Outcome.HeldByAnother
            ? claim
            : throw new CannotStartException($"it is already running with the data folder {claim.Folder}");
    }

    /// <summary>
    /// For the file store, before each change to a file in the folder. While another copy has the folder, only a file
    /// that no other copy writes may change.
    /// </summary>
    /// <exception cref="FolderInUseException">Another copy has the folder.</exception>
    public void BeforeChange(string name)
    {
        lock (_gate)
        {
            if (_lock is not null && !IsStillHeld())
            {
                Release();
                Log.Warning($"The claim on {Folder} has gone from under this copy, and is taken again first.");
            }

            if (_lock is not null)
                return;
            if (TryTake() == Outcome.HeldByAnother && !Preferences.IsBesideCopy(name))
            {
                throw new FolderInUseException(
                    $"Another copy of the game is running with {Folder}, and the files there are left to it.");
            }
        }
    }

    public void Dispose()
    {
        lock (_gate)
            Release();
    }

    /// <summary>The lock under the name is still the one held.</summary>
    private bool IsStillHeld() =>
        _layer.FactsOf(LockPath, followsLinks: false) is { Kind: FileKind.Plain } entry
        && entry.Identity == _held.Identity;

    private void Release()
    {
        _lock?.Dispose();
        _lock = null;
    }

    private Outcome TryTake()
    {
        try
        {
            Directory.CreateDirectory(Folder);
            for (var attempt = 1; attempt <= Tries; attempt++)
            {
                // Another copy may make it at the same moment, and then the one that locks it first has the folder.
                var file = _layer.OpenLocked(LockPath, out var isHeldElsewhere);
                if (isHeldElsewhere)
                    return Outcome.HeldByAnother;
                if (file is not null && _layer.FactsOf(file) is { Kind: FileKind.Plain, Names: null or 1 } facts)
                    return Hold(file, facts);

                // A folder cannot be locked, a link would lock a file elsewhere, and another name would let a copy
                // that moves it aside take a lock of its own; nobody holds this one, so it goes aside.
                file?.Dispose();
                PlainFiles.MoveAside(LockPath, _layer);
            }

            return Outcome.Unavailable;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            if (error is AccessDeniedException or UnauthorizedAccessException && Doubt is null && IsLockThere())
            {
                Doubt = $"{LockPath} may not be opened, so a second copy of the game with the folder is neither seen "
                    + $"nor kept out: {error.Message.TrimEnd().TrimEnd('.')}.";
            }

            return Outcome.Unavailable;
        }
    }

    private bool IsLockThere()
    {
        try
        {
            return _layer.FactsOf(LockPath, followsLinks: false).Kind != FileKind.Missing;
        }
        catch (IOException)
        {
            return false;
        }
    }

    private Outcome Hold(SafeFileHandle file, FileFacts facts)
    {
        (_lock, _held) = (file, facts);
        if (_wasTaken)
            Log.Info($"The claim on {Folder} is taken again.");
        _wasTaken = true;
        return Outcome.Taken;
    }

    /// <summary>The path with each link in it followed, as far as it leads to something.</summary>
    private static string RealPath(string folder, int depth)
    {
        var full = Path.GetFullPath(folder);
        var real = Path.GetPathRoot(full) ?? "";
        var parts = full[real.Length..].Split(Path.DirectorySeparatorChar, StringSplitOptions.RemoveEmptyEntries);
        foreach (var part in parts)
        {
            real = Path.Combine(real, part);
            try
            {
                if (new DirectoryInfo(real).ResolveLinkTarget(returnFinalTarget: true) is { } target)
                    real = depth < LinksFollowed ? RealPath(target.FullName, depth + 1) : target.FullName;
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                // A loop of links leads nowhere, and a folder that may not be looked into hides where it leads: either
                // is left as it is named.
            }
        }

        return real;
    }

    private enum Outcome
    {
        Taken,
        HeldByAnother,
        Unavailable,
    }
}
