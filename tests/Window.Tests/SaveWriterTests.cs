using System.Diagnostics;

namespace Wayhold.Window.Tests;

/// <summary>The save's writer on the real files, through the system's own layer and the portable one.</summary>
public sealed class SaveWriterTests : IDisposable
{
    private const string Save = Preferences.FileName;

    private readonly string _folder = Directory.CreateTempSubdirectory("wayhold-writer-").FullName;

    /// <summary>
    /// Two writers of one name, each stopped once its file is written and synced, just before it takes the name: each
    /// gives the save its own whole text, and no temporary file stays.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task Two_writers_of_one_name_each_leave_the_save_holding_their_own_whole_text(bool portable)
    {
        var (first, second) = (new string('a', 100_000), new string('b', 100_000));
        var (store, other) = (Store(portable), Store(portable));
        using ManualResetEventSlim firstAtLook = new(), firstGoes = new(), secondAtLook = new(), secondGoes = new();

        var firstWrite = Task.Run(() => store.ReplaceIf(Save, first, _ => Stop(firstAtLook, firstGoes)));
        Assert.True(firstAtLook.Wait(TimeSpan.FromSeconds(30)));
        var secondWrite = Task.Run(() => other.ReplaceIf(Save, second, _ => Stop(secondAtLook, secondGoes)));
        Assert.True(secondAtLook.Wait(TimeSpan.FromSeconds(30)));

        firstGoes.Set();
        Assert.True(await firstWrite.WaitAsync(TimeSpan.FromSeconds(30)));
        Assert.Equal(first, File.ReadAllText(PathOf(Save)));
        secondGoes.Set();
        Assert.True(await secondWrite.WaitAsync(TimeSpan.FromSeconds(30)));
        Assert.Equal(second, File.ReadAllText(PathOf(Save)));
        Assert.Equal([Save], Directory.GetFileSystemEntries(_folder).Select(Path.GetFileName));

        static bool Stop(ManualResetEventSlim atLook, ManualResetEventSlim goes)
        {
            atLook.Set();
            return goes.Wait(TimeSpan.FromSeconds(30));
        }
    }

    /// <summary>
    /// A look that fails, a save that may not be replaced, and a rename that fails each leave no temporary file; a
    /// leftover of a writer that is no longer running is cleared, and one of a running writer is left to it.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Only_the_temporary_files_that_no_running_writer_owns_are_cleared(bool portable)
    {
        var store = Store(portable);
        using var running = Process.Start("sleep", "60");
        var (dead, live) = (TemporaryOf(DeadProcess()), TemporaryOf(running.Id));

        // An earlier process of the same number, as a game that always runs as the first process of its container.
        var earlier = $"{Save}{DiskFileStore.TemporaryEnd}-{Environment.ProcessId}-0";
        File.WriteAllText(PathOf(dead), "a write cut short");
        File.WriteAllText(PathOf(earlier), "a write cut short");
        File.WriteAllText(PathOf(live), "a write under way");
        Directory.CreateDirectory(PathOf("slot"));

        Assert.Throws<IOException>(() => store.ReplaceIf(Save, "{}", _ => throw new IOException("Unreadable.")));
        Assert.False(store.ReplaceIf(Save, "{}", _ => false));
        Assert.ThrowsAny<IOException>(() => store.Replace("slot", "{}"));
        store.Replace(Save, "{}");
        running.Kill();

        string[] aside = portable ? [$"{dead}.set-aside-1", $"{earlier}.set-aside-1"] : [];
        string[] left = [Save, live, "slot", .. aside];
        Assert.Equal(left.Order(), Directory.GetFileSystemEntries(_folder).Select(Path.GetFileName).Order());
    }

    /// <summary>A name that something took first is left to it.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_new_file_takes_only_a_name_that_nothing_has(bool portable)
    {
        var store = Store(portable);
        File.WriteAllText(PathOf("taken"), "theirs");

        Assert.False(store.WriteNew("taken", "mine"));
        Assert.True(store.WriteNew("free", "mine"));
        Assert.False(store.WriteNew("free", "again"));

        Assert.Equal(("theirs", "mine"), (File.ReadAllText(PathOf("taken")), File.ReadAllText(PathOf("free"))));
        Assert.Equal(2, Directory.GetFileSystemEntries(_folder).Length);
    }

    /// <summary>
    /// A folder takes the save's place while the game runs: no file can replace it, so the progress goes beside it, as
    /// beside another save, and the folder is left as it is.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_folder_in_the_saves_place_is_left_and_the_progress_goes_beside_it(bool portable)
    {
        var files = Store(portable);
        using (var host = new HeadlessHost(new HostSetup { Files = files }))
        {
            Write("1");
            File.Delete(PathOf(Save));
            Directory.CreateDirectory(Path.Combine(PathOf(Save), "inside"));
            Write("2");
            Write("3");

            Assert.Contains("preferences.beside-1.json", Assert.Single(host.Errors).Message);
            Assert.Contains("preferences.beside-1.json", SaveTrouble.Line);
        }

        Assert.True(Directory.Exists(Path.Combine(PathOf(Save), "inside")));
        Assert.Contains("\"level\": \"3\"", File.ReadAllText(PathOf("preferences.beside-1.json")));
        Assert.Equal(2, Directory.GetFileSystemEntries(_folder).Length);
    }

    /// <summary>
    /// A step after the renaming fails once: the write is told of as failed, and the save that it left is this copy's
    /// own all the same, which the next write replaces.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_save_renamed_before_a_later_step_failed_is_still_the_games_own(bool portable)
    {
        var layer = new FailingSync(portable ? FileLayer.Portable : SystemFiles.ForThisSystem ?? FileLayer.Portable);
        using (var host = new HeadlessHost(new HostSetup { Files = new DiskFileStore(_folder, layer) }))
        {
            Write("1");
            layer.Fails = true;
            Write("2");
            Assert.Contains("cannot be saved", Assert.Single(host.Errors).Message);
            layer.Fails = false;
            Write("3");
        }

        Assert.Contains("\"level\": \"3\"", File.ReadAllText(PathOf(Save)));
        Assert.Equal([Save], Directory.GetFileSystemEntries(_folder).Select(Path.GetFileName));
    }

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    private static void Write(string level)
    {
        Preferences.SetText("level", level);
        Preferences.FlushAndWait();
    }

    private static string TemporaryOf(int process) => $"{Save}{DiskFileStore.TemporaryEnd}-{process}-1";

    /// <summary>The number of a process that has ended.</summary>
    private static int DeadProcess()
    {
        using var ended = Process.Start("true");
        ended.WaitForExit();
        return ended.Id;
    }

    private DiskFileStore Store(bool portable) =>
        new(_folder, portable ? FileLayer.Portable : SystemFiles.ForThisSystem ?? FileLayer.Portable);

    private string PathOf(string name) => Path.Combine(_folder, name);
}
