using System.Runtime.InteropServices;

namespace Wayhold.Engine.Desktop;

/// <summary>
/// The numbers that the system's file calls take and give: open flags, error numbers, and where the kernel's record of
/// a file holds each figure. Only the systems and architectures listed have a layer; elsewhere the portable one serves.
/// </summary>
internal sealed record FileNumbers
{
    // Linux on x86, x64, RISC-V and s390x; the Arm and Power families move two of the open flags.
    private static readonly FileNumbers Linux = new()
    {
        WriteOnly = 0x1,
        Create = 0x40,
        Append = 0x400,
        NonBlocking = 0x800,
        NoFollow = 0x2_0000,
        CloseOnExec = 0x8_0000,
        NoSuchEntry = 2,
        NoDeviceOrReader = 6,
        IsAFolder = 21,
        WouldBlock = 11,
        LinkLoop = 40,
        NotPermitted = AccessDeniedException.NotPermitted,
        Denied = AccessDeniedException.Denied,
        NotAFolder = 20,
        Invalid = 22,
        CurrentFolder = -100,
        EmptyPath = 0x1000,
        NoFollowAt = 0x100,
        KindKnown = 0x1,
        ModeKnown = 0x2,
        NamesKnown = 0x4,
        InodeKnown = 0x100,
        MaskAt = 0,
        NamesAt = 16,
        ModeAt = 28,
        InodeAt = 32,
        DeviceMajorAt = 136,
        DeviceMinorAt = 140,
        RecordBytes = 256,
    };

    private static readonly FileNumbers LinuxArmOrPower = Linux with { NoFollow = 0x8000 };

    private static readonly Dictionary<(string System, Architecture Architecture), FileNumbers> Table = new()
    {
        [("linux", Architecture.X64)] = Linux,
        [("linux", Architecture.X86)] = Linux,
        [("linux", Architecture.RiscV64)] = Linux,
        [("linux", Architecture.S390x)] = Linux,
        [("linux", Architecture.Arm64)] = LinuxArmOrPower,
        [("linux", Architecture.Arm)] = LinuxArmOrPower,
        [("linux", Architecture.Ppc64le)] = LinuxArmOrPower,
    };

    public int WriteOnly { get; private init; }

    public int Create { get; private init; }

    public int Append { get; private init; }

    public int NonBlocking { get; private init; }

    public int NoFollow { get; private init; }

    public int CloseOnExec { get; private init; }

    public int NoSuchEntry { get; private init; }

    /// <summary>A socket, or a pipe opened to write that nobody reads.</summary>
    public int NoDeviceOrReader { get; private init; }

    public int IsAFolder { get; private init; }

    public int WouldBlock { get; private init; }

    public int LinkLoop { get; private init; }

    public int NotPermitted { get; private init; }

    /// <summary>A name under a plain file, as "save.json/x", leads nowhere.</summary>
    public int NotAFolder { get; private init; }

    /// <summary>Among others, what a file system that cannot sync a folder says to a try.</summary>
    public int Invalid { get; private init; }

    public int Denied { get; private init; }

    public int CurrentFolder { get; private init; }

    public int EmptyPath { get; private init; }

    public int NoFollowAt { get; private init; }

    /// <summary>Asks for the kind, the mode, the count of names and the file's number.</summary>
    public int WantsAll => KindKnown | ModeKnown | NamesKnown | InodeKnown;

    /// <summary>
    /// The bits of the record's mask that say which figures the file system supplied: one that keeps no count of names
    /// or no file numbers leaves those out, and what stands in their place means nothing.
    /// </summary>
    public int KindKnown { get; private init; }

    public int ModeKnown { get; private init; }

    public int NamesKnown { get; private init; }

    public int InodeKnown { get; private init; }

    public int MaskAt { get; private init; }

    public int NamesAt { get; private init; }

    public int ModeAt { get; private init; }

    public int InodeAt { get; private init; }

    public int DeviceMajorAt { get; private init; }

    public int DeviceMinorAt { get; private init; }

    public int RecordBytes { get; private init; }

    /// <summary>The numbers of a system and architecture; null for one that is not listed.</summary>
    public static FileNumbers? For(string system, Architecture architecture) =>
        Table.GetValueOrDefault((system, architecture));

    public static string ThisSystem =>
        OperatingSystem.IsLinux() ? "linux"
        : OperatingSystem.IsMacOS() ? "macos"
        : OperatingSystem.IsWindows() ? "windows"
        : RuntimeInformation.OSDescription;
}
