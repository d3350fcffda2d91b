using System.Buffers.Binary;
using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Wayhold.Engine;

/// <summary>
/// Tells a plain file from a pipe, a device or a folder, by its name or, once it is open, by the open file itself:
/// reading a named pipe waits for a writer, and a device may never end.
/// </summary>
public static class FileKinds
{
    // The runtime's own native layer, whose record of a file is the same on every Unix: a word of flags, then the mode.
    private const string RuntimeLayer = "libSystem.Native";
    private const int ModeOffset = 4, RecordBytes = 256;
    private const int TypeMask = 0xF000, Pipe = 0x1000, CharDevice = 0x2000, Directory = 0x4000, BlockDevice = 0x6000;
    private const int Regular = 0x8000, SymbolicLink = 0xA000, UnixSocket = 0xC000;

    private static readonly Lazy<string?> RecordProblem = new(CheckRecord);
    private static readonly Lazy<bool> LinksAreReadable = new(() => UnixFiles.ReadsLinksOf(OwnFile));

    private static bool _hasRuntimeLayer = !OperatingSystem.IsWindows();

    /// <summary>
    /// Why the runtime's record of a file is not read here, if it is not; files are then told apart in a way that
    /// knows folders and plain files alone.
    /// </summary>
    public static string? Problem => RecordProblem.Value;

    /// <summary>Whether a file's other names can be counted, which is so on Linux.</summary>
    internal static bool ReadsLinks => LinksAreReadable.Value;

    private static string OwnFile => typeof(FileKinds).Assembly.Location is { Length: > 0 } own
        ? own
        : Environment.ProcessPath ?? "";

    /// <summary>The kind of what the path leads to, through any links.</summary>
    public static FileKind Of(string path) => Probe(path, followsLinks: true);

    /// <summary>The kind of the entry itself: a link is a <see cref="FileKind.Link"/>.</summary>
    public static FileKind OfEntry(string path) => Probe(path, followsLinks: false);

    /// <summary>
    /// The kind of a file that is open, which is what will be read or written whatever its name leads to now.
    /// </summary>
    public static FileKind Of(SafeFileHandle file)
    {
        if (Problem is null && _hasRuntimeLayer)
        {
            var record = new byte[RecordBytes];
            return FileStat(file, record) == 0 ? KindIn(record) : FileKind.Missing;
        }

        // Windows keeps pipes and devices out of ordinary folders.
        return (File.GetAttributes(file) & FileAttributes.Directory) != 0 ? FileKind.Folder : FileKind.Plain;
    }

    public static string Describe(FileKind kind) => kind switch
    {
        FileKind.Missing => "missing",
        FileKind.Plain => "a plain file",
        FileKind.Folder => "a folder",
        FileKind.Link => "a link",
        FileKind.NamedPipe => "a named pipe",
        FileKind.Device => "a device",
        _ => "a socket",
    };

    private static FileKind Probe(string path, bool followsLinks)
    {
        if (_hasRuntimeLayer && Problem is null)
        {
            try
            {
                return ProbeByMode(path, followsLinks);
            }
            catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
            {
                // A runtime without that layer still keeps a folder apart from a file.
                _hasRuntimeLayer = false;
            }
        }

        return ProbeByAttributes(path, followsLinks);
    }

    private static FileKind ProbeByMode(string path, bool followsLinks)
    {
        var record = new byte[RecordBytes];
        return (followsLinks ? Stat(path, record) : LinkStat(path, record)) == 0 ? KindIn(record) : FileKind.Missing;
    }

    private static FileKind KindIn(byte[] record) =>
        (BinaryPrimitives.ReadInt32LittleEndian(record.AsSpan(ModeOffset)) & TypeMask) switch
        {
            Regular => FileKind.Plain,
            Directory => FileKind.Folder,
            SymbolicLink => FileKind.Link,
            Pipe => FileKind.NamedPipe,
            CharDevice or BlockDevice => FileKind.Device,
            UnixSocket => FileKind.Socket,
            _ => FileKind.Device,
        };

    /// <summary>
    /// The record's layout is the runtime's own and could change with it, so it is tried once on what is known: this
    /// program's own file is a plain file, and its folder a folder.
    /// </summary>
    private static string? CheckRecord()
    {
        if (!_hasRuntimeLayer)
            return null;

        try
        {
            var (own, folder) = (ProbeByMode(OwnFile, true), ProbeByMode(Path.GetDirectoryName(OwnFile) ?? "/", true));
            if (own == FileKind.Plain && folder == FileKind.Folder)
                return null;
            _hasRuntimeLayer = false;
            return $"The system's record of a file reads wrongly here ({OwnFile} as {Describe(own)}, its folder as "
                + $"{Describe(folder)}), so pipes and devices are told from plain files less surely.";
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // A runtime without that layer still keeps a folder apart from a file.
            _hasRuntimeLayer = false;
            return null;
        }
    }

    // Windows keeps pipes and devices out of ordinary folders.
    private static FileKind ProbeByAttributes(string path, bool followsLinks)
    {
        if (!followsLinks && new FileInfo(path).LinkTarget is not null)
            return FileKind.Link;
        if (System.IO.Directory.Exists(path))
            return FileKind.Folder;
        return File.Exists(path) ? FileKind.Plain : FileKind.Missing;
    }

    [DllImport(RuntimeLayer, EntryPoint = "SystemNative_Stat", SetLastError = true)]
    private static extern int Stat(string path, byte[] record);

    [DllImport(RuntimeLayer, EntryPoint = "SystemNative_LStat", SetLastError = true)]
    private static extern int LinkStat(string path, byte[] record);

    [DllImport(RuntimeLayer, EntryPoint = "SystemNative_FStat", SetLastError = true)]
    private static extern int FileStat(SafeFileHandle file, byte[] record);
}
