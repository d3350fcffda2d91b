using System.Diagnostics;
using System.Net.Sockets;
using System.Runtime.InteropServices;
using System.Runtime.Versioning;
using System.Text;
using System.Text.RegularExpressions;
using Microsoft.Win32.SafeHandles;

namespace Wayhold.Window.Tests;

/// <summary>
/// This system's row of numbers, held against what its calls do: each flag has its effect, each refusal comes with its
/// number, and the kernel's record holds each figure where it is read.
/// </summary>
[SupportedOSPlatform("linux")]
public sealed class FileNumberTests : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    private readonly string _folder = Directory.CreateTempSubdirectory("wayhold-numbers-").FullName;

    /// <summary>The window tests run where the numbers are listed.</summary>
    private static FileNumbers Numbers =>
        FileNumbers.For(FileNumbers.ThisSystem, RuntimeInformation.ProcessArchitecture)
        ?? throw new InvalidOperationException($"{FileNumbers.ThisSystem} has no numbers listed.");

    public static TheoryData<string> Refusals =>
        ["missing", "under a plain file", "a link, not followed", "a pipe that nobody reads", "a socket", "a folder"];

    /// <summary>A pipe opened to write without waiting is refused only when nobody reads it; waiting, it would hang.
    /// </summary>
    [Theory]
    [MemberData(nameof(Refusals))]
    public async Task Each_refusal_to_open_comes_with_this_systems_number_for_it(string what)
    {
        var numbers = Numbers;
        var (file, pipe, folder) = (PathOf("file"), PathOf("pipe"), PathOf("folder"));
        File.WriteAllText(file, "text");
        File.CreateSymbolicLink(PathOf("link"), file);
        OddFiles.Make("pipe", pipe);
        Directory.CreateDirectory(folder);
        using var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
        socket.Bind(new UnixDomainSocketEndPoint(PathOf("socket")));
        var (path, flags, error) = what switch
        {
            "missing" => (PathOf("missing"), 0, numbers.NoSuchEntry),
            "under a plain file" => (Path.Combine(file, "inside"), 0, numbers.NotAFolder),
            "a link, not followed" => (PathOf("link"), numbers.NoFollow, numbers.LinkLoop),
            "a pipe that nobody reads" => (pipe, numbers.WriteOnly | numbers.NonBlocking, numbers.NoDeviceOrReader),
            "a socket" => (PathOf("socket"), 0, numbers.NoDeviceOrReader),
            _ => (folder, numbers.WriteOnly, numbers.IsAFolder),
        };

        var (descriptor, got) = await Task.Run(() => Open(path, flags)).WaitAsync(Patience);

        Assert.Equal((-1, error), (descriptor, got));
    }

    [Fact]
    public void Each_open_flag_does_what_it_is_named_for()
    {
        var numbers = Numbers;
        var file = PathOf("file");
        using (Handle(file, numbers.Create | numbers.WriteOnly, mode: 0x180))
            Assert.True(File.Exists(file));

        // Added at the end, whatever place is written to; and only written.
        File.WriteAllText(file, "abc");
        using (var appending = Handle(file, numbers.WriteOnly | numbers.Append))
        {
            RandomAccess.Write(appending, "d"u8, fileOffset: 0);
            Assert.ThrowsAny<Exception>(() => RandomAccess.Read(appending, new byte[1], fileOffset: 0));
        }

        Assert.Equal("abcd", File.ReadAllText(file));

        // Handed on to a program started meanwhile, unless it is to be closed then.
        using var handedOn = Handle(file, 0);
        using var closed = Handle(file, numbers.CloseOnExec);
        var open = Encoding.UTF8.GetString(Tool.Run(Tool.Command("ls", "-l", "/proc/self/fd")));
        Assert.True(IsOpenIn(open, handedOn, file), open);
        Assert.False(IsOpenIn(open, closed, file), open);
    }

    /// <summary>Root may do anything, so these refusals are asked for as another user.</summary>
    [Fact]
    public void A_refused_read_and_a_change_that_only_the_owner_may_make_come_with_this_systems_numbers()
    {
        var numbers = Numbers;
        var file = PathOf("file");
        File.WriteAllText(file, "text");
        File.SetUnixFileMode(_folder, (UnixFileMode)0x1ED);
        File.SetUnixFileMode(file, UnixFileMode.None);

        Assert.EndsWith($": {Marshal.GetPInvokeErrorMessage(numbers.Denied)}", RefusalAsAnother("cat", file));
        Assert.EndsWith(
            $": {Marshal.GetPInvokeErrorMessage(numbers.NotPermitted)}", RefusalAsAnother("chown", "0:0", file));
    }

    [Fact]
    public async Task A_second_lock_on_a_held_file_is_refused_at_once_as_held_elsewhere()
    {
        var layer = new LinuxFiles(Numbers);
        var path = PathOf("running.lock");
        using var first = layer.OpenLocked(path, out var firstHeldElsewhere);

        var (second, isHeldElsewhere) =
            await Task.Run(() => (layer.OpenLocked(path, out var held), held)).WaitAsync(Patience);

        Assert.Equal((true, false, null, true), (first is not null, firstHeldElsewhere, second, isHeldElsewhere));
    }

    /// <summary>
    /// The figures in the record are those that the system's own tools report, and the record is as long as the one
    /// that the kernel writes. A device's record holds the numbers of the device that it is as well, beside those of
    /// the one where its name is.
    /// </summary>
    [Theory]
    [InlineData("a file with a second name")]
    [InlineData("/dev/null")]
    public void The_kernels_record_holds_each_figure_where_it_is_read(string file)
    {
        const int Guard = 64;
        var numbers = Numbers;
        if (!file.StartsWith('/'))
        {
            file = PathOf("file");
            File.WriteAllText(file, "text");
            File.SetUnixFileMode(file, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.GroupRead);
            Tool.Run(Tool.Command("ln", file, PathOf("second")));
        }

        var record = new byte[numbers.RecordBytes + Guard];
        Array.Fill(record, (byte)0xA5);

        Assert.Equal(0, LinuxFiles.StatX(numbers.CurrentFolder, file, 0, numbers.WantsAll, record));

        var stat = Encoding.ASCII.GetString(Tool.Run(Tool.Command("stat", "-c", "%f %h %i %Hd %Ld", file))).Split(' ');
        var mode = Read<ushort>(record, numbers.ModeAt);
        Assert.Equal(
            (Convert.ToInt32(stat[0], 16), uint.Parse(stat[1]), ulong.Parse(stat[2])),
            ((int)mode, Read<uint>(record, numbers.NamesAt), Read<ulong>(record, numbers.InodeAt)));
        Assert.Equal(
            (uint.Parse(stat[3]), uint.Parse(stat[4]), (int)File.GetUnixFileMode(file)),
            (Read<uint>(record, numbers.DeviceMajorAt), Read<uint>(record, numbers.DeviceMinorAt), mode & 0xFFF));
        Assert.Equal(numbers.WantsAll, Read<int>(record, numbers.MaskAt) & numbers.WantsAll);
        Assert.All(record[numbers.RecordBytes..], value => Assert.Equal(0xA5, value));
    }

    /// <summary>
    /// Every current folder, the open file itself, and the entry rather than what it leads to: as by the whole name.
    /// </summary>
    [Fact]
    public void A_name_from_the_current_folder_an_open_file_and_a_link_itself_are_asked_of_as_meant()
    {
        var layer = new LinuxFiles(Numbers);
        var (file, link) = (PathOf("file"), PathOf("link"));
        File.WriteAllText(file, "text");
        File.CreateSymbolicLink(link, file);
        var byName = layer.FactsOf(file, followsLinks: false);
        using var open = layer.Open(file, FileOpening.Read)!;

        Assert.Equal(byName, layer.FactsOf(Path.GetRelativePath(Environment.CurrentDirectory, file), false));
        Assert.Equal(byName, layer.FactsOf(open));
        Assert.Equal(byName, layer.FactsOf(link, followsLinks: true));
        Assert.Equal(FileKind.Link, layer.FactsOf(link, followsLinks: false).Kind);
    }

    private static (int Descriptor, int Error) Open(string path, int flags, int mode = 0)
    {
        var descriptor = LinuxFiles.OpenFile(path, flags, mode);
        var error = Marshal.GetLastPInvokeError();
        if (descriptor >= 0)
            new SafeFileHandle(descriptor, ownsHandle: true).Dispose();
        return (descriptor, descriptor >= 0 ? 0 : error);
    }

    private static SafeFileHandle Handle(string path, int flags, int mode = 0)
    {
        var descriptor = LinuxFiles.OpenFile(path, flags, mode);
        Assert.True(descriptor >= 0, Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError()));
        return new SafeFileHandle(descriptor, ownsHandle: true);
    }

    private static bool IsOpenIn(string listing, SafeFileHandle file, string path) =>
        Regex.IsMatch(listing, $@"\s{file.DangerousGetHandle()} -> {Regex.Escape(path)}$", RegexOptions.Multiline);

    /// <summary>The message of a command that fails as a user other than root, as the system words it.</summary>
    private static string RefusalAsAnother(string program, params string[] arguments)
    {
        var command = Environment.IsPrivilegedProcess
            ? Tool.Command("setpriv", ["--reuid=65534", "--regid=65534", "--clear-groups", program, .. arguments])
            : Tool.Command(program, arguments);
        command.Environment["LC_ALL"] = "C";
        using var process = Process.Start(command)!;
        var message = process.StandardError.ReadToEnd().Trim();
        process.WaitForExit();
        Assert.NotEqual(0, process.ExitCode);
        return message;
    }

    private static T Read<T>(byte[] record, int at)
        where T : struct => MemoryMarshal.Read<T>(record.AsSpan(at));

    private string PathOf(string name) => Path.Combine(_folder, name);

    public void Dispose() => Directory.Delete(_folder, recursive: true);
}
