using System.Buffers.Binary;
using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Wayhold.Engine;

/// <summary>
/// Opens files on Linux and macOS without waiting, and without following a link where that is asked: a named pipe
/// opened in the ordinary way waits for its other end, and nothing but killing the process ends that wait.
/// </summary>
public static class UnixFiles
{
    private const string SystemLibrary = "libc";
    private const int NoSuchEntry = 2, NoReader = 6, IsAFolder = 21;
    private const int EmptyPath = 0x1000, NoFollow = 0x100, WantsLinks = 0x4, WantsMode = 0x2;
    private const int LinksOffset = 16, ModeOffset = 28, RecordBytes = 256;
    private const int ExclusiveLock = 2, WithoutWaiting = 4;

    private static readonly Lazy<bool> OpensFiles = new(TryOpening);

    /// <summary>Whether files are opened here; elsewhere, the runtime's own ways serve.</summary>
    public static bool IsAvailable => (OperatingSystem.IsLinux() || OperatingSystem.IsMacOS()) && OpensFiles.Value;

    private static int WriteOnly => 1;

    private static int Append => OperatingSystem.IsMacOS() ? 0x8 : 0x400;

    private static int NonBlocking => OperatingSystem.IsMacOS() ? 0x4 : 0x800;

    private static int CloseOnExec => OperatingSystem.IsMacOS() ? 0x100_0000 : 0x8_0000;

    private static int NoFollowFlag => OperatingSystem.IsMacOS() ? 0x100
        : RuntimeInformation.ProcessArchitecture is Architecture.Arm64 or Architecture.Arm ? 0x8000
        : 0x2_0000;

    private static int LinkLoop => OperatingSystem.IsMacOS() ? 62 : 40;

    /// <summary>Opens what the path leads to for reading, through links.</summary>
    /// <exception cref="FileNotFoundException">Nothing stands under the name.</exception>
    public static SafeFileHandle OpenToRead(string path) =>
        Open(path, NonBlocking | CloseOnExec) ?? throw new FileNotFoundException($"There is no {path}.", path);

    /// <summary>
    /// Opens the entry itself for appending; null when it is missing, or is something that cannot be written without
    /// waiting or leading elsewhere: a link, a folder, or a pipe that nobody reads.
    /// </summary>
    public static SafeFileHandle? OpenToAppend(string path) =>
        Open(path, WriteOnly | Append | NoFollowFlag | NonBlocking | CloseOnExec);

    /// <summary>
    /// Opens the entry itself for reading, never through a link; null as for <see cref="OpenToAppend"/>.
    /// </summary>
    public static SafeFileHandle? OpenEntry(string path) => Open(path, NoFollowFlag | NonBlocking | CloseOnExec);

    /// <summary>False when another process holds the lock.</summary>
    public static bool TryLock(SafeFileHandle file)
    {
        if (Flock(file, ExclusiveLock | WithoutWaiting) == 0)
            return true;

        var error = Marshal.GetLastPInvokeError();
        return error is 11 or 35 ? false : throw new IOException(Marshal.GetPInvokeErrorMessage(error));
    }

    /// <summary>How many names the open file has; 1 where the system cannot tell.</summary>
    public static int LinkCount(SafeFileHandle file) => ReadLinks(file, "", EmptyPath);

    /// <summary>How many names the entry has, without following a link; 1 where the system cannot tell.</summary>
    public static int LinkCount(string path) => ReadLinks(null, path, NoFollow);

    /// <summary>Whether the link count can be read, checked on a file whose kind is known.</summary>
    public static bool ReadsLinksOf(string plainFile)
    {
        if (!OperatingSystem.IsLinux())
            return false;

        try
        {
            var record = new byte[RecordBytes];
            return StatX(-100, plainFile, 0, WantsLinks | WantsMode, record) == 0
                && (BinaryPrimitives.ReadUInt16LittleEndian(record.AsSpan(ModeOffset)) & 0xF000) == 0x8000
                && BinaryPrimitives.ReadUInt32LittleEndian(record.AsSpan(LinksOffset)) >= 1;
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            return false;
        }
    }

    private static bool TryOpening()
    {
        try
        {
            using var root = Open("/", NonBlocking | CloseOnExec);
            return root is not null;
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException or IOException)
        {
            return false;
        }
    }

    private static SafeFileHandle? Open(string path, int flags)
    {
        var descriptor = OpenFile(path, flags);
        if (descriptor >= 0)
            return new SafeFileHandle(descriptor, ownsHandle: true);

        var error = Marshal.GetLastPInvokeError();
        var isStoppedAtALink = (flags & NoFollowFlag) != 0 && (error == LinkLoop || error is NoReader or IsAFolder);
        if (error == NoSuchEntry || isStoppedAtALink)
            return null;
        throw error is 1 or 13
            ? new UnauthorizedAccessException($"{path}: {Marshal.GetPInvokeErrorMessage(error)}")
            : new IOException($"{path}: {Marshal.GetPInvokeErrorMessage(error)}");
    }

    private static int ReadLinks(SafeFileHandle? file, string path, int flags)
    {
        if (!FileKinds.ReadsLinks)
            return 1;

        var record = new byte[RecordBytes];
        var done = file is null
            ? StatX(-100, path, flags, WantsLinks, record)
            : StatXOfHandle(file, path, flags, WantsLinks, record);
        return done == 0 ? (int)BinaryPrimitives.ReadUInt32LittleEndian(record.AsSpan(LinksOffset)) : 1;
    }

    [DllImport(SystemLibrary, EntryPoint = "open", SetLastError = true)]
    private static extern int OpenFile(string path, int flags);

    [DllImport(SystemLibrary, EntryPoint = "flock", SetLastError = true)]
    private static extern int Flock(SafeFileHandle file, int operation);

    [DllImport(SystemLibrary, EntryPoint = "statx", SetLastError = true)]
    private static extern int StatX(int folder, string path, int flags, int mask, byte[] record);

    [DllImport(SystemLibrary, EntryPoint = "statx", SetLastError = true)]
    private static extern int StatXOfHandle(SafeFileHandle file, string path, int flags, int mask, byte[] record);
}
