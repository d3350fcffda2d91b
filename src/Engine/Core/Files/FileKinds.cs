using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Wayhold.Engine;

/// <summary>
/// Tells a plain file from a pipe, a device or a folder before it is opened: opening a named pipe waits for a writer,
/// and a device may never end.
/// </summary>
public static class FileKinds
{
    // The runtime's own native layer, whose record of a file is the same on every Unix: a word of flags, then the mode.
    private const string RuntimeLayer = "libSystem.Native";
    private const int ModeOffset = 4, RecordBytes = 256;
    private const int TypeMask = 0xF000, Pipe = 0x1000, CharDevice = 0x2000, Directory = 0x4000, BlockDevice = 0x6000;
    private const int Regular = 0x8000, SymbolicLink = 0xA000, UnixSocket = 0xC000;

    private static bool _hasRuntimeLayer = !OperatingSystem.IsWindows();

    /// <summary>The kind of what the path leads to, through any links.</summary>
    public static FileKind Of(string path) => Probe(path, followsLinks: true);

    /// <summary>The kind of the entry itself: a link is a <see cref="FileKind.Link"/>.</summary>
    public static FileKind OfEntry(string path) => Probe(path, followsLinks: false);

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
        if (_hasRuntimeLayer)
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
        if ((followsLinks ? Stat(path, record) : LinkStat(path, record)) != 0)
            return FileKind.Missing;

        return (BinaryPrimitives.ReadInt32LittleEndian(record.AsSpan(ModeOffset)) & TypeMask) switch
        {
            Regular => FileKind.Plain,
            Directory => FileKind.Folder,
            SymbolicLink => FileKind.Link,
            Pipe => FileKind.NamedPipe,
            CharDevice or BlockDevice => FileKind.Device,
            UnixSocket => FileKind.Socket,
            _ => FileKind.Device,
        };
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
}
