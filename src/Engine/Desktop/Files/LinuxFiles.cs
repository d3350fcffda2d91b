using System.Globalization;
using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Wayhold.Engine.Desktop;

/// <summary>
/// The game's files on Linux, through the C library: opened without waiting and, for the entry itself, without
/// following a link, and told apart by the kernel's own record of each (statx).
/// </summary>
internal sealed class LinuxFiles(FileNumbers numbers) : IFileLayer
{
    private const string SystemLibrary = "libc";
    private const int TypeMask = 0xF000, Pipe = 0x1000, CharDevice = 0x2000, Folder = 0x4000, BlockDevice = 0x6000;
    private const int Regular = 0x8000, SymbolicLink = 0xA000, UnixSocket = 0xC000;
    private const int ExclusiveLock = 2, WithoutWaiting = 4, OwnerMayWrite = 0x1A4;

    // The kernel's record has the same shape on every architecture: what it holds, then the owner's number.
    private const int OwnerWanted = 0x8, OwnerAt = 20;

    // Whatever else is asked for, the record says which marks the file has, and which this file system keeps.
    private const int MarksAt = 8, KnownMarksAt = 56;
    private const ulong Unchangeable = 0x10;
    private const string UsersFile = "/etc/passwd";

    /// <summary>What the system's look-up of a user says when the room given for the entry is too small.</summary>
    private const int TooSmall = 34;

    public string Name => "the kernel's records";

    public bool CountsNames => true;

    /// <summary>
    /// Sees each record as the kernel gives it, before it is read; through it a test stands in a file system that keeps
    /// fewer figures.
    /// </summary>
    internal Action<byte[]>? Received { get; init; }

    public FileFacts FactsOf(string path, bool followsLinks)
    {
        var record = new byte[numbers.RecordBytes];
        var flags = followsLinks ? 0 : numbers.NoFollowAt;
        return StatX(numbers.CurrentFolder, path, flags, numbers.WantsAll, record) == 0
            ? Read(record, path)
            : Missing(path);
    }

    public FileFacts FactsOf(SafeFileHandle file)
    {
        var record = new byte[numbers.RecordBytes];
        return StatXOfHandle(file, "", numbers.EmptyPath, numbers.WantsAll, record) == 0
            ? Read(record, "an open file")
            : throw Failure("an open file", Marshal.GetLastPInvokeError());
    }

    public string? OwnerOf(string path)
    {
        var record = new byte[numbers.RecordBytes];
        if (StatX(numbers.CurrentFolder, path, numbers.NoFollowAt, OwnerWanted, record) != 0)
            throw Failure(path, Marshal.GetLastPInvokeError());
        if ((MemoryMarshal.Read<uint>(record) & OwnerWanted) == 0)
            return null;

        var number = MemoryMarshal.Read<uint>(record.AsSpan(OwnerAt));
        return UserNamed(number) ?? number.ToString(CultureInfo.InvariantCulture);
    }

    public bool IsUnchangeable(string path)
    {
        var record = new byte[numbers.RecordBytes];
        return StatX(numbers.CurrentFolder, path, numbers.NoFollowAt, 0, record) == 0
            && (MemoryMarshal.Read<ulong>(record.AsSpan(KnownMarksAt)) & Unchangeable) != 0
            && (MemoryMarshal.Read<ulong>(record.AsSpan(MarksAt)) & Unchangeable) != 0;
    }

    public SafeFileHandle? Open(string path, FileOpening how)
    {
        var flags = numbers.NonBlocking | numbers.CloseOnExec;
        if (how == FileOpening.AppendEntry)
            flags |= numbers.WriteOnly | numbers.Append | numbers.NoFollow;

        var descriptor = OpenFile(path, flags, 0);
        if (descriptor >= 0)
            return new SafeFileHandle(descriptor, ownsHandle: true);

        var error = Marshal.GetLastPInvokeError();
        return error == numbers.NoSuchEntry || (how == FileOpening.AppendEntry && CannotBeOpenedAsItIs(error))
            ? null
            : throw Failure(path, error);
    }

    public void SyncFolder(string path)
    {
        var descriptor = OpenFile(path, numbers.CloseOnExec, 0);
        if (descriptor < 0)
            throw Failure(path, Marshal.GetLastPInvokeError());

        using var folder = new SafeFileHandle(descriptor, ownsHandle: true);
        if (Fsync(folder) != 0 && Marshal.GetLastPInvokeError() is var error && error != numbers.Invalid)
            throw Failure(path, error);
    }

    public SafeFileHandle? OpenLocked(string path, out bool isHeldElsewhere)
    {
        isHeldElsewhere = false;
        var flags = numbers.Create | numbers.NoFollow | numbers.NonBlocking | numbers.CloseOnExec;
        var descriptor = OpenFile(path, flags, OwnerMayWrite);
        if (descriptor < 0)
        {
            var error = Marshal.GetLastPInvokeError();
            return CannotBeOpenedAsItIs(error) ? null : throw Failure(path, error);
        }

        // The lock comes before any look at the file: one that another copy holds is theirs, whatever it is now.
        var file = new SafeFileHandle(descriptor, ownsHandle: true);
        if (Flock(file, ExclusiveLock | WithoutWaiting) == 0)
            return file;

        var lockError = Marshal.GetLastPInvokeError();
        file.Dispose();
        isHeldElsewhere = lockError == numbers.WouldBlock;
        return isHeldElsewhere ? null : throw Failure(path, lockError);
    }

    private bool CannotBeOpenedAsItIs(int error) =>
        error == numbers.LinkLoop || error == numbers.NoDeviceOrReader || error == numbers.IsAFolder;

    private FileFacts Missing(string path)
    {
        var error = Marshal.GetLastPInvokeError();
        return error == numbers.NoSuchEntry || error == numbers.NotAFolder
            ? FileFacts.Missing
            : throw Failure(path, error);
    }

    /// <summary>
    /// The facts in a record, as far as its mask says the file system supplied them: a count of names or a file number
    /// that it does not keep is unknown, as the portable layer's are, and never read as none.
    /// </summary>
    private FileFacts Read(byte[] record, string what)
    {
        Received?.Invoke(record);
        var supplied = MemoryMarshal.Read<int>(record.AsSpan(numbers.MaskAt));
        if ((supplied & numbers.KindKnown) == 0)
            throw new IOException($"{what}: the system does not say what kind of file it is.");

        var mode = MemoryMarshal.Read<ushort>(record.AsSpan(numbers.ModeAt));
        var kind = (mode & TypeMask) switch
        {
            Regular => FileKind.Plain,
            Folder => FileKind.Folder,
            SymbolicLink => FileKind.Link,
            Pipe => FileKind.NamedPipe,
            CharDevice or BlockDevice => FileKind.Device,
            UnixSocket => FileKind.Socket,
            _ => FileKind.Device,
        };
        var device = ((ulong)MemoryMarshal.Read<uint>(record.AsSpan(numbers.DeviceMajorAt)) << 32)
            | MemoryMarshal.Read<uint>(record.AsSpan(numbers.DeviceMinorAt));
        int? names = (supplied & numbers.NamesKnown) != 0
            ? (int)MemoryMarshal.Read<uint>(record.AsSpan(numbers.NamesAt))
            : null;
        (ulong, ulong)? identity = (supplied & numbers.InodeKnown) != 0
            ? (device, MemoryMarshal.Read<ulong>(record.AsSpan(numbers.InodeAt)))
            : null;
        return new FileFacts(kind, names, identity);
    }

    /// <summary>The system's refusal or failure, with its error number.</summary>
    private IOException Failure(string path, int error)
    {
        var message = $"{path}: {Marshal.GetPInvokeErrorMessage(error)}";
        return error == numbers.NotPermitted || error == numbers.Denied
            ? new AccessDeniedException(message) { HResult = error }
            : new IOException(message, error);
    }

    /// <summary>
    /// The name that the system gives the user's number, wherever it keeps its users; null where it gives none. Where
    /// the system cannot be asked, the list of local users is read.
    /// </summary>
    private static string? UserNamed(uint number)
    {
        try
        {
            return SystemUserNamed(number);
        }
        catch (Exception error) when (error is EntryPointNotFoundException or DllNotFoundException)
        {
            return LocalUserNamed(number.ToString(CultureInfo.InvariantCulture));
        }
    }

    private static string? SystemUserNamed(uint number)
    {
        // The entry's first field is the name, on every architecture; the rest of its room is more than it needs.
        const int EntryBytes = 128, MostTextBytes = 1 << 20;
        var entry = Marshal.AllocHGlobal(EntryBytes);
        try
        {
            for (var textBytes = 1 << 12; textBytes <= MostTextBytes; textBytes *= 2)
            {
                var text = Marshal.AllocHGlobal(textBytes);
                try
                {
                    var outcome = GetUserEntry(number, entry, text, (nuint)textBytes, out var found);
                    if (outcome == TooSmall)
                        continue;

                    return outcome == 0 && found != IntPtr.Zero
                        ? Marshal.PtrToStringUTF8(Marshal.ReadIntPtr(found))
                        : null;
                }
                finally
                {
                    Marshal.FreeHGlobal(text);
                }
            }

            return null;
        }
        finally
        {
            Marshal.FreeHGlobal(entry);
        }
    }

    private static string? LocalUserNamed(string number)
    {
        try
        {
            return File.ReadLines(UsersFile).Select(line => line.Split(':'))
                .FirstOrDefault(fields => fields.Length > 2 && fields[2] == number)?[0];
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    [DllImport(SystemLibrary, EntryPoint = "getpwuid_r")]
    private static extern int GetUserEntry(uint user, IntPtr entry, IntPtr text, nuint textBytes, out IntPtr found);

    [DllImport(SystemLibrary, EntryPoint = "open", SetLastError = true)]
    internal static extern int OpenFile(string path, int flags, int mode);

    [DllImport(SystemLibrary, EntryPoint = "fsync", SetLastError = true)]
    private static extern int Fsync(SafeFileHandle file);

    [DllImport(SystemLibrary, EntryPoint = "flock", SetLastError = true)]
    private static extern int Flock(SafeFileHandle file, int operation);

    [DllImport(SystemLibrary, EntryPoint = "statx", SetLastError = true)]
    internal static extern int StatX(int folder, string path, int flags, int mask, byte[] record);

    [DllImport(SystemLibrary, EntryPoint = "statx", SetLastError = true)]
    private static extern int StatXOfHandle(SafeFileHandle file, string path, int flags, int mask, byte[] record);
}
