/*
 * Checks how a file layer is chosen for a system and architecture, and what the chosen layer
 * reports about real files. The choice is tested with plain tables, so rows for other systems run
 * anywhere. The rest works on files in a temporary folder that belongs to one test case. To
 * imitate a file system that keeps fewer figures, Without builds a real layer whose records are
 * altered on arrival, and the journal, the claim on the data folder and the creation of files are
 * then run on top of it.
 */
using System.Buffers.Binary;
using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using Wayhold.Framework.LiveOps;

namespace Wayhold.Window.Tests;

/// <summary>The file layer of each system: its numbers, and what it tells of real files on this one.</summary>
public sealed class FileLayerTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so each has its own empty folder, which
    /// Dispose removes.
    /// </summary>
    private readonly string _folder = Directory.CreateTempSubdirectory("wayhold-layer-").FullName;

    [Theory]
    [InlineData("linux", Architecture.X64, 0x2_0000, 11)]
    [InlineData("linux", Architecture.X86, 0x2_0000, 11)]
    [InlineData("linux", Architecture.RiscV64, 0x2_0000, 11)]
    [InlineData("linux", Architecture.S390x, 0x2_0000, 11)]
    [InlineData("linux", Architecture.Arm64, 0x8000, 11)]
    [InlineData("linux", Architecture.Arm, 0x8000, 11)]
    [InlineData("linux", Architecture.Ppc64le, 0x8000, 11)]
    public void Each_listed_system_has_its_own_numbers_and_a_layer(
        string system, Architecture architecture, int noFollow, int wouldBlock)
    {
        var numbers = FileNumbers.For(system, architecture);

        // A system without numbers would give two nulls here and fail as a plain mismatch, not as
        // a null reference.
        Assert.Equal((noFollow, wouldBlock), (numbers?.NoFollow, numbers?.WouldBlock));
        Assert.IsType<LinuxFiles>(SystemFiles.For(system, architecture));
    }

    [Theory]
    [InlineData("linux", Architecture.LoongArch64)]
    [InlineData("linux", Architecture.Armv6)]
    [InlineData("linux", Architecture.Wasm)]
    [InlineData("macos", Architecture.Arm64)]
    [InlineData("windows", Architecture.X64)]
    [InlineData("freebsd", Architecture.X64)]
    public void A_system_or_architecture_not_listed_has_no_layer_and_no_numbers(
        string system, Architecture architecture)
    {
        Assert.Null(FileNumbers.For(system, architecture));
        Assert.Null(SystemFiles.For(system, architecture));
    }

    /// <summary>Linux on x64 has the kernel's records, unless the portable layer is asked for.</summary>
    [Theory]
    [InlineData(null, "linux", Architecture.X64, true)]
    [InlineData("0", "linux", Architecture.X64, true)]
    [InlineData("1", "linux", Architecture.X64, false)]
    [InlineData(null, "macos", Architecture.Arm64, false)]
    public void The_chooser_gives_a_listed_system_its_own_layer_unless_the_portable_one_is_asked_for(
        string? switchOff, string system, Architecture architecture, bool isOwn)
    {
        var (layer, problem) = SystemFiles.Choose(switchOff, system, architecture);

        // The problem is null in each row: ending up with the portable layer, by request or
        // because the system has none of its own, is not reported as one.
        Assert.Equal((isOwn ? typeof(LinuxFiles) : FileLayer.Portable.GetType(), null), (layer.GetType(), problem));
    }

    [Fact]
    public void This_process_was_given_its_systems_own_layer()
    {
        // The expected layer is worked out from the same environment variable that the process was
        // started with, so the test holds with the switch set or not.
        var asked = Environment.GetEnvironmentVariable(SystemFiles.SwitchOff) == "1";
        var own = SystemFiles.ForThisSystem;
        var expected = asked || own is null ? FileLayer.Portable : own;

        Assert.Equal((expected.Name, null), (FileLayer.Current.Name, SystemFiles.Problem));
    }

    [Fact]
    public void This_systems_layer_passes_its_check_and_tells_a_second_name_a_pipe_and_a_link_apart()
    {
        var layer = SystemFiles.For(FileNumbers.ThisSystem, RuntimeInformation.ProcessArchitecture);
        // Where the system has no layer of its own there is nothing to check, and the test passes
        // at once.
        if (layer is null)
            return;
        var (file, second, pipe, link) = (PathOf("file"), PathOf("second"), PathOf("pipe"), PathOf("link"));
        File.WriteAllText(file, "text");
        OddFiles.Make("pipe", pipe);
        File.CreateSymbolicLink(link, file);

        Assert.Null(SystemFiles.SelfCheck(layer));
        Assert.Equal(FileKind.Plain, layer.FactsOf(file, followsLinks: false).Kind);
        Tool.Run(Tool.Command("ln", file, second));
        using (var open = layer.Open(file, FileOpening.Read))
            Assert.Equal(layer.FactsOf(second, followsLinks: false), layer.FactsOf(open!));
        Assert.Equal(2, layer.FactsOf(file, followsLinks: false).Names);
        Assert.Equal(FileKind.NamedPipe, layer.FactsOf(pipe, followsLinks: false).Kind);
        Assert.Equal(FileKind.Link, layer.FactsOf(link, followsLinks: false).Kind);
        Assert.Equal(FileKind.Device, layer.FactsOf("/dev/null", followsLinks: false).Kind);
        Assert.Equal(FileKind.Folder, layer.FactsOf(_folder, followsLinks: false).Kind);
        // Opening an entry to append gives null for a link and for a pipe: the link is not
        // followed to the file, and the pipe, which nobody reads, does not make the call wait.
        Assert.Null(layer.Open(link, FileOpening.AppendEntry));
        Assert.Null(layer.Open(pipe, FileOpening.AppendEntry));
        // A path that goes through a plain file as if it were a folder counts as missing and does
        // not throw.
        Assert.Equal(FileKind.Missing, layer.FactsOf(PathOf("file/inside"), followsLinks: false).Kind);
    }

    /// <summary>
    /// A file system that keeps no count of names, or no file numbers, leaves them out of the record's mask, and zeros
    /// where they would be. What it does not keep is unknown, not none: a journal whose names are not counted is
    /// written anew with each addition, as by the portable layer, one counted with a second name is moved aside, and
    /// the claim and the check hold.
    /// </summary>
    [Theory]
    [InlineData("names", null, "untouched\none\ntwo\n", 0)]
    [InlineData("file numbers", 2, "one\ntwo\n", 1)]
    public void What_a_file_system_does_not_keep_is_unknown_and_not_read_as_none(
        string figure, int? names, string journalAfter, int movedAside)
    {
        var layer = Without(figure);
        var (journal, elsewhere) = (PathOf(AnalyticsJournal.FileName), PathOf("elsewhere"));
        File.WriteAllText(elsewhere, "untouched\n");
        // The journal and the other file are now one file under two names, so an addition written
        // in place would show up in both.
        Tool.Run(Tool.Command("ln", elsewhere, journal));
        var files = new DiskFileStore(_folder, layer);

        var facts = layer.FactsOf(elsewhere, followsLinks: false);
        Assert.Equal((names, figure != "file numbers"), (facts.Names, facts.Identity is not null));
        Assert.Null(SystemFiles.SelfCheck(layer));
        files.Append(AnalyticsJournal.FileName, "one\n");
        files.Append(AnalyticsJournal.FileName, "two\n");
        // The first claim is still held inside the using, so the second must be refused even when
        // the layer lacks a figure.
        using (DataFolderClaim.Take(_folder, layer))
            Assert.Throws<CannotStartException>(() => DataFolderClaim.Take(_folder, layer));

        Assert.Equal(movedAside, Directory.GetFileSystemEntries(_folder, "*.set-aside-*").Length);
        Assert.Equal(("untouched\n", journalAfter), (File.ReadAllText(elsewhere), File.ReadAllText(journal)));
    }

    [Fact]
    public void A_leftover_whose_names_are_not_counted_is_set_aside_as_one_that_may_have_other_names()
    {
        var leftover = PathOf("preferences.json.tmp");
        File.WriteAllText(leftover, "{}");
        var said = new ConcurrentQueue<string>();
        void Hear(LogEntry entry) => said.Enqueue(entry.Message);

        // The event is static and outlives the test, so the handler is taken off in the finally
        // block even if the creation throws. Messages may come from other threads, hence the
        // concurrent queue and a check that only looks for one among them.
        Log.Written += Hear;
        try
        {
            PlainFiles.CreateAfresh(leftover, Without("names")).Dispose();
        }
        finally
        {
            Log.Written -= Hear;
        }

        Assert.Contains("preferences.json.tmp was a file that may have other names, and is kept as "
            + "preferences.json.tmp.set-aside-1.", said);
    }

    [Fact]
    public void A_record_that_does_not_say_what_a_file_is_is_a_failure_to_read_it()
    {
        File.WriteAllText(PathOf("file"), "text");

        // An unknown kind must throw; reported as a missing file, it could pass for a free name.
        Assert.Throws<IOException>(() => Without("kind").FactsOf(PathOf("file"), followsLinks: false));
    }

    /// <summary>
    /// Gives a layer for this system that behaves as if the file system did not supply the named
    /// figure; any name but the two listed removes the kind. It needs a system whose numbers are
    /// listed.
    /// </summary>
    private static LinuxFiles Without(string figure)
    {
        var numbers = FileNumbers.For(FileNumbers.ThisSystem, RuntimeInformation.ProcessArchitecture)!;
        var (known, at, length) = figure switch
        {
            "names" => (numbers.NamesKnown, numbers.NamesAt, sizeof(uint)),
            "file numbers" => (numbers.InodeKnown, numbers.InodeAt, sizeof(ulong)),
            _ => (numbers.KindKnown, numbers.ModeAt, sizeof(ushort)),
        };
        return new LinuxFiles(numbers)
        {
            Received = record =>
            {
                var mask = record.AsSpan(numbers.MaskAt, sizeof(int));
                // Only the bits of this figure are cleared: a mask of 0111 with 0100 for the
                // figure becomes 0011, and the other figures stay known.
                BinaryPrimitives.WriteInt32LittleEndian(mask, BinaryPrimitives.ReadInt32LittleEndian(mask) & ~known);
                // The value is zeroed too, so code that skipped the mask would report 0 names
                // where the test expects null.
                record.AsSpan(at, length).Clear();
            },
        };
    }

    private string PathOf(string name) => Path.Combine(_folder, name);

    /// <summary>
    /// Recursive, because the tests leave files, links and pipes behind.
    /// </summary>
    public void Dispose() => Directory.Delete(_folder, recursive: true);
}
