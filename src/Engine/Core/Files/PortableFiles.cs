using Microsoft.Win32.SafeHandles;

namespace Wayhold.Engine;

/// <summary>
/// The files as the runtime alone can tell them apart, where the system's own layer is not known to work. It knows
/// folders and links, and nothing of a file's other names or of pipes and devices: what cannot be read from its start
/// to its end is refused once open, and nothing is added to a file that is there already. What the system refuses is
/// an <see cref="AccessDeniedException"/>.
/// </summary>
internal sealed class PortableFiles : IFileLayer
{
    public static readonly PortableFiles Instance = new();

    private PortableFiles()
    {
    }

    public string Name => "the runtime's portable checks";

    public bool CountsNames => false;

    public FileFacts FactsOf(string path, bool followsLinks) => FileErrors.Guard(() =>
    {
        var file = new FileInfo(path);
        if (!followsLinks && file.LinkTarget is not null)
            return new FileFacts(FileKind.Link, null, null);
        if (Directory.Exists(path))
            return new FileFacts(FileKind.Folder, null, null);
        if (!file.Exists)
            return MissingUnlessRefused(path);

        // A pipe passes for a file by its name alone; it is told apart once it is open.
        return new FileFacts(FileKind.Plain, null, ((ulong)file.Length, (ulong)file.LastWriteTimeUtc.Ticks));
    });

    public FileFacts FactsOf(SafeFileHandle file) => FileErrors.Guard(() =>
    {
        if ((File.GetAttributes(file) & FileAttributes.Directory) != 0)
            return new FileFacts(FileKind.Folder, null, null);
        if (!CanSeek(file))
            return new FileFacts(FileKind.Unseekable, null, null);

        var mark = ((ulong)RandomAccess.GetLength(file), (ulong)File.GetLastWriteTimeUtc(file).Ticks);
        return new FileFacts(FileKind.Plain, null, mark);
    });

    /// <summary>The runtime does not tell who owns a file.</summary>
    public string? OwnerOf(string path) => null;

    /// <summary>The runtime cannot open a folder to sync it.</summary>
    public void SyncFolder(string path)
    {
    }

    public SafeFileHandle? Open(string path, FileOpening how) => FileErrors.Guard(() => OpenUnguarded(path, how));

    public SafeFileHandle? OpenLocked(string path, out bool isHeldElsewhere)
    {
        var held = false;
        var file = FileErrors.Guard(() => OpenLockedUnguarded(path, out held));
        isHeldElsewhere = held;
        return file;
    }

    private SafeFileHandle? OpenUnguarded(string path, FileOpening how)
    {
        // Nothing is known of the other names of a file that is there, so nothing is added to it.
        if (how == FileOpening.AppendEntry)
            return null;

        var kind = FactsOf(path, followsLinks: true).Kind;
        if (kind == FileKind.Missing)
            return null;
        if (kind == FileKind.Folder)
            throw new IOException($"It is {FileKinds.Describe(kind)}, not a plain file, so it is not read.");

        try
        {
            // Opened to read alone, a named pipe would wait for a writer; opened to write as well, it does not.
            return File.OpenHandle(path, FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite | FileShare.Delete);
        }
        catch (UnauthorizedAccessException) when (new FileInfo(path) is { Exists: true, Length: > 0 })
        {
            // A file that cannot be written to, and has a length, is no pipe.
            return File.OpenHandle(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        }
        catch (Exception error) when (error is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
    }

    private SafeFileHandle? OpenLockedUnguarded(string path, out bool isHeldElsewhere)
    {
        isHeldElsewhere = false;
        if (FactsOf(path, followsLinks: false).Kind is FileKind.Link or FileKind.Folder)
            return null;

        SafeFileHandle file;
        try
        {
            file = File.OpenHandle(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException error) when (error is not (FileNotFoundException or DirectoryNotFoundException))
        {
            // Without the system's numbers, a file that is there and cannot be had is taken to be another's.
            isHeldElsewhere = File.Exists(path);
            if (!isHeldElsewhere)
                throw;
            return null;
        }

        if (FactsOf(file).Kind == FileKind.Plain)
            return file;
        file.Dispose();
        return null;
    }

    /// <summary>Nothing stands under the name, unless the system refused to say.</summary>
    private static FileFacts MissingUnlessRefused(string path)
    {
        try
        {
            File.GetAttributes(path);
        }
        catch (IOException)
        {
            // Not there, or not a folder on the way there.
        }

        return FileFacts.Missing;
    }

    /// <summary>
    /// Whether the open file can be read from any place in it, which a pipe or a socket cannot. A stream over the
    /// handle is documented to say so in every version, where what the random access calls do with such a file is not
    /// promised to stay. The stream is only asked: it holds nothing to flush, and it leaves the handle open.
    /// </summary>
    private static bool CanSeek(SafeFileHandle file)
    {
        var stream = new FileStream(file, FileAccess.Read, bufferSize: 0);
        GC.SuppressFinalize(stream);
        return stream.CanSeek;
    }
}
