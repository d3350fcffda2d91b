using System.Diagnostics;

namespace Wayhold.Engine.Tests;

/// <summary>
/// The portable file layer, which serves where the system's own is not known to work: it refuses what it cannot tell
/// to be a plain file, holds up on nothing, and writes into no file that is there already.
/// </summary>
public sealed class PortableFileTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("wayhold-portable-").FullName;

    private string PathOf(string name) => Path.Combine(_folder, name);

    [Theory]
    [InlineData("pipe", "something that cannot be read from its start to its end")]
    [InlineData("folder", "a folder")]
    public async Task What_cannot_be_read_whole_is_refused_at_once_as_an_io_error(string kind, string reason)
    {
        var path = PathOf("save.json");
        if (kind == "pipe")
            Run("mkfifo", path);
        else
            Directory.CreateDirectory(path);

        var reading = Task.Run(() => PlainFiles.ReadText(path, layer: FileLayer.Portable));

        var refusal = await Assert.ThrowsAsync<IOException>(() => reading.WaitAsync(TimeSpan.FromSeconds(10)));
        Assert.Contains(reason, refusal.Message);
    }

    /// <summary>A device can be read from any place, and is as long as it says it is: nothing, whatever it gives.
    /// </summary>
    [Theory]
    [InlineData("/dev/null")]
    [InlineData("/dev/zero")]
    public async Task A_device_holds_up_nothing_and_reads_as_the_empty_file_that_it_seems(string device)
    {
        var path = PathOf("save.json");
        File.CreateSymbolicLink(path, device);

        var reading = Task.Run(() => PlainFiles.ReadText(path, layer: FileLayer.Portable));

        Assert.Equal("", await reading.WaitAsync(TimeSpan.FromSeconds(10)));
    }

    [Fact]
    public void A_plain_file_reads_and_a_missing_one_is_not_found()
    {
        File.WriteAllText(PathOf("save.json"), "text");
        var files = new DiskFileStore(_folder, FileLayer.Portable);

        Assert.Equal("text", files.ReadText("save.json"));
        Assert.Throws<FileNotFoundException>(() => files.ReadText("other.json"));
    }

    /// <summary>Other names cannot be counted, so a file that is added to is written as a new one.</summary>
    [Fact]
    public void Adding_to_a_file_with_a_second_name_leaves_the_other_name_as_it_was()
    {
        var (journal, elsewhere) = (PathOf("journal.jsonl"), PathOf("elsewhere"));
        File.WriteAllText(elsewhere, "untouched\n");
        Run("ln", elsewhere, journal);
        var files = new DiskFileStore(_folder, FileLayer.Portable);

        files.Append("journal.jsonl", "one\n");
        files.Append("journal.jsonl", "two\n");

        Assert.Equal("untouched\n", File.ReadAllText(elsewhere));
        Assert.Equal("untouched\none\ntwo\n", File.ReadAllText(journal));
    }

    [Fact]
    public void A_link_where_a_file_is_added_to_is_set_aside_and_its_target_untouched()
    {
        var elsewhere = PathOf("elsewhere");
        File.WriteAllText(elsewhere, "untouched");
        File.CreateSymbolicLink(PathOf("journal.jsonl"), elsewhere);

        new DiskFileStore(_folder, FileLayer.Portable).Append("journal.jsonl", "one\n");

        Assert.Equal(("untouched", "one\n"), (File.ReadAllText(elsewhere), File.ReadAllText(PathOf("journal.jsonl"))));
        Assert.Equal(FileKind.Link, FileLayer.Portable.FactsOf(PathOf("journal.jsonl.set-aside-1"), false).Kind);
    }

    private static void Run(string program, params string[] arguments)
    {
        using var process = Process.Start(program, arguments);
        process.WaitForExit();
    }

    public void Dispose() => Directory.Delete(_folder, recursive: true);
}
