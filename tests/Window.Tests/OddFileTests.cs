/*
 * Starts the game on data folders where pipes, links, folders or hard-linked files stand under the
 * names it uses, and checks that it still loads, ends with exit code 0 and leaves alone what they
 * lead to. A typical test lays out the folder of a new desk, opens the game, waits for a note that
 * shows how far it has come, closes the window and looks at the log and the folder after the exit.
 * Other tests start a second copy, or take the claim directly, to check that a folder serves one
 * copy at a time.
 */
using Wayhold.Framework.LiveOps;
using Wayhold.Game.Screens;

namespace Wayhold.Window.Tests;

public sealed class OddFileTests
{
    /// <summary>
    /// Every file that the game opens, other than a good save, is a pipe or a link to a device or elsewhere.
    /// </summary>
    [WindowFact]
    public void A_data_folder_of_pipes_and_links_holds_up_nothing_and_is_left_as_it_was()
    {
        using var desk = new Desk();
        File.WriteAllText(Path(Preferences.FileName), RunningGame.SavedAt(level: 10).ReadText(Preferences.FileName));
        string[] pipes = [QuorKitConfiguration.FileName, LogFile.FileName, "running.lock"];
        string[] links = [$"{Preferences.FileName}.tmp", AnalyticsJournal.FileName];
        foreach (var name in pipes)
            OddFiles.Make("pipe", Path(name));
        foreach (var name in links)
            OddFiles.Make(OddFiles.Elsewhere, Path(name));

        var (game, window) = desk.Open(Launch.Game);
        game.WaitForNote(LoadingView.LoadedNote);
        window.Close();

        Assert.Equal(0, game.WaitForExit().ExitCode);
        Assert.Contains(game.Log, entry => entry.StartsWith("[Warning] config.json is ignored: It is a named pipe"));
        Assert.Equal(FileKind.NamedPipe, FileKinds.OfEntry(Path(QuorKitConfiguration.FileName)));
        // The pipe was made under the log's current name. Finding it under the previous log's name
        // shows that it was renamed as a last log would be, and is still a pipe.
        Assert.Equal(FileKind.NamedPipe, FileKinds.OfEntry(Path(LogFile.PreviousFileName)));
        Assert.All(links, name => Assert.Equal("untouched", File.ReadAllText(OddFiles.OutsideOf(Path(name)))));

        string Path(string name) => System.IO.Path.Combine(desk.DataFolder, name);
    }

    [WindowFact]
    public void A_save_linked_to_an_endless_device_is_set_aside_and_the_first_lesson_begins()
    {
        using var desk = new Desk();
        var save = System.IO.Path.Combine(desk.DataFolder, Preferences.FileName);
        OddFiles.Make("zeros", save);

        var (game, window) = desk.Open(Launch.Game);
        game.WaitForNote("Lesson at level 0, step 1");
        window.Close();

        Assert.Equal(0, game.WaitForExit().ExitCode);
        Assert.Contains(game.Log, entry => entry.StartsWith("[Warning]") && entry.Contains("It is a device"));
        var movedAside = System.IO.Path.Combine(desk.DataFolder, "preferences.damaged-1.json");
        // What was moved is the link itself, not a copy of the endless device behind it. A plain
        // save has then been written under the old name.
        Assert.Equal(FileKind.Link, FileKinds.OfEntry(movedAside));
        Assert.Equal(FileKind.Plain, FileKinds.OfEntry(save));
    }

    /// <summary>
    /// Each name that the game writes is a second name of a file elsewhere, and the lock is a folder.
    /// </summary>
    [WindowFact]
    public void Files_with_other_names_are_never_written_and_a_lock_in_the_way_still_keeps_out_a_second_copy()
    {
        using var desk = new Desk();
        string[] shared =
            [LogFile.FileName, LogFile.PreviousFileName, AnalyticsJournal.FileName, $"{Preferences.FileName}.tmp"];
        foreach (var name in shared)
            OddFiles.Make(OddFiles.HardLinked, Path(name));
        OddFiles.Make("folder", Path(RunningLock));

        var (game, window) = desk.Open(Launch.Game);
        game.WaitForNote(LoadingView.LoadedNote);
        // Kept for comparison after the second copy is refused: a copy that touched the log before
        // it found the folder taken could have changed the first entry.
        var opening = game.Log[0];
        AssertRefused(desk.Start(Launch.Game));
        Assert.Equal(opening, game.Log[0]);
        window.Close();

        Assert.Equal(0, game.WaitForExit().ExitCode);
        Assert.All(shared, name => Assert.Equal("untouched", File.ReadAllText(OddFiles.OutsideOf(Path(name)))));
        // The folder in the way was moved to a numbered name, and the refusal above shows that the
        // lock works all the same.
        Assert.Equal(FileKind.Folder, FileKinds.OfEntry(Path($"{RunningLock}.set-aside-1")));
        Assert.Contains(
            game.Log, entry => entry.Contains($"{Preferences.FileName}.tmp was a file that has other names"));
        Assert.Contains(Preferences.FileName, File.ReadAllText(Path(LogFile.FileName)));

        string Path(string name) => System.IO.Path.Combine(desk.DataFolder, name);
    }

    /// <summary>The last run left its log, and a folder stands under the name that the log is kept by.</summary>
    [WindowFact]
    public void The_last_runs_log_is_kept_when_a_folder_stands_in_the_place_of_the_older_log()
    {
        using var desk = new Desk();
        File.WriteAllText(Path(LogFile.FileName), "the last run\n");
        OddFiles.Make("folder", Path(LogFile.PreviousFileName));

        var (game, window) = desk.Open(Launch.Game);
        game.WaitForNote(LoadingView.LoadedNote);
        window.Close();

        Assert.Equal(0, game.WaitForExit().ExitCode);
        // The folder has to give way first: it gets a numbered name, and only then can the last
        // log take the name it stood under.
        Assert.Equal("the last run\n", File.ReadAllText(Path(LogFile.PreviousFileName)));
        Assert.Equal(FileKind.Folder, FileKinds.OfEntry(Path($"{LogFile.PreviousFileName}.set-aside-1")));

        string Path(string name) => System.IO.Path.Combine(desk.DataFolder, name);
    }

    /// <summary>The data folder cannot be made as the first copy starts, and can be by the time it saves.</summary>
    [WindowFact]
    public void A_copy_that_started_where_nothing_could_be_written_claims_the_folder_before_it_first_writes_there()
    {
        using var desk = new Desk();
        // A plain file stands where the parent of the data folder should be, so the folder cannot
        // be created until the file is deleted.
        var inTheWay = Path.Combine(desk.DataFolder, "file");
        File.WriteAllText(inTheWay, "");
        var data = Path.Combine(inTheWay, "data");

        var (first, window) = desk.Open(Launch.Game with { DataFolder = data });
        Thread.Sleep(TimeSpan.FromSeconds(1));
        File.Delete(inTheWay);
        // The journal's existence proves a write, and by then the claim must be held, which the
        // refusal of a second copy confirms.
        first.WaitUntil(
            () => File.Exists(Path.Combine(data, AnalyticsJournal.FileName)), "a write, once there is a folder");
        AssertRefused(desk.Start(Launch.Game with { DataFolder = data }));
        window.Close();

        Assert.Equal(0, first.WaitForExit().ExitCode);
        Assert.True(File.Exists(Path.Combine(data, Preferences.FileName)));
    }

    /// <summary>
    /// A copy that started without the claim, and finds it taken meanwhile, leaves the folder to the other.
    /// </summary>
    [Fact]
    public void A_copy_without_the_claim_writes_nothing_once_another_has_it()
    {
        var root = Directory.CreateTempSubdirectory("wayhold-claim").FullName;
        var (inTheWay, data) = (Path.Combine(root, "file"), Path.Combine(root, "file", "data"));
        File.WriteAllText(inTheWay, "");
        // Take does not throw here, though the folder cannot be made. It returns an object without
        // the claim, whose BeforeChange gets its say when the store is about to write.
        using var late = DataFolderClaim.Take(data);
        var files = new DiskFileStore(data) { BeforeChange = late.BeforeChange };

        File.Delete(inTheWay);
        using (DataFolderClaim.Take(data))
        {
            var refusal = Assert.Throws<FolderInUseException>(() => files.Replace(Preferences.FileName, "{}"));
            Assert.Contains("Another copy of the game is running", refusal.Message);
            Assert.False(files.Exists(Preferences.FileName));
        }

        // With the other claim disposed, the same store can write, and it takes the claim in doing
        // so: a further Take is refused.
        files.Replace(Preferences.FileName, "{}");
        Assert.Throws<CannotStartException>(() => DataFolderClaim.Take(data));
        Directory.Delete(root, recursive: true);
    }

    /// <summary>
    /// As a tester did: the save and the configuration change places with pipes over and over while the game starts.
    /// </summary>
    [WindowFact]
    public void Files_swapped_with_pipes_as_the_game_starts_never_hold_it_up_and_a_sound_save_is_never_set_aside()
    {
        using var desk = new Desk();
        File.WriteAllText(
            Path.Combine(desk.DataFolder, Preferences.FileName),
            RunningGame.SavedAt(level: 10).ReadText(Preferences.FileName));
        File.WriteAllText(Path.Combine(desk.DataFolder, QuorKitConfiguration.FileName), "{}");

        // Where a swap falls during the start is down to chance, so the start is repeated twelve
        // times. The rounds share one folder, so a later one begins with what the earlier ones
        // left.
        for (var start = 0; start < 12; start++)
        {
            RunningProgram game;
            PlayerWindow window;
            // The swapper is disposed once the game has loaded and before the window is closed, so
            // it covers the start and not the ending.
            using (new PipeSwapper(desk.DataFolder, Preferences.FileName, QuorKitConfiguration.FileName))
            {
                (game, window) = desk.Open(Launch.Game);
                game.WaitForNote(LoadingView.LoadedNote);
            }

            window.Close();

            Assert.Equal(0, game.WaitForExit().ExitCode);
            var copies = Directory.GetFiles(desk.DataFolder, "preferences.damaged-*");
            // Whatever was set aside must be a pipe; a plain file here would be a sound save taken
            // for a damaged one. Having no copies passes too.
            Assert.All(copies, file => Assert.Equal(FileKind.NamedPipe, FileKinds.OfEntry(file)));
        }
    }

    /// <summary>
    /// Pairs the four kinds with both file layers, true for the portable one, which makes eight
    /// cases.
    /// </summary>
    public static TheoryData<string, bool> OddKinds()
    {
        var cases = new TheoryData<string, bool>();
        foreach (var kind in new[] { "pipe", "folder", OddFiles.Elsewhere, OddFiles.HardLinked })
        {
            cases.Add(kind, true);
            cases.Add(kind, false);
        }

        return cases;
    }

    /// <summary>
    /// The same odd thing under the name of every file that the game reads or writes: it starts, saves, keeps out a
    /// second copy and ends, writing through none of them, with the system's file layer and with the portable one.
    /// </summary>
    [WindowTheory]
    [MemberData(nameof(OddKinds))]
    public void The_same_odd_file_in_place_of_each_file_holds_up_nothing_and_nothing_reaches_what_it_leads_to(
        string kind, bool portable)
    {
        using var desk = new Desk();
        string[] names =
        [
            Preferences.FileName, $"{Preferences.FileName}.tmp", QuorKitConfiguration.FileName, LogFile.FileName,
            LogFile.PreviousFileName, AnalyticsJournal.FileName, RunningLock,
        ];
        foreach (var name in names)
            OddFiles.Make(kind, Path(name));
        var launch = Launch.Game with { Environment = FolderClaimTests.Layer(portable) };

        var (game, window) = desk.Open(launch);
        game.WaitForNote("Lesson at level 0, step 1");
        AssertRefused(desk.Start(launch));
        window.Close();

        Assert.Equal(0, game.WaitForExit().ExitCode);
        // Confirms from the log that the environment chose the layer under test; otherwise both
        // cases could run on the same one.
        var layer = portable ? FileLayer.Portable.Name : FileLayer.Current.Name;
        Assert.Contains($"[Info] Files are told apart by {layer}.", game.Log);
        Assert.Equal(FileKind.Plain, FileKinds.OfEntry(Path(Preferences.FileName)));
        // Of the four kinds, only these two lead to a file outside the folder, so only they have a
        // text to check.
        if (kind is OddFiles.Elsewhere or OddFiles.HardLinked)
            Assert.All(names, name => Assert.Equal("untouched", File.ReadAllText(OddFiles.OutsideOf(Path(name)))));

        string Path(string name) => System.IO.Path.Combine(desk.DataFolder, name);
    }

    private const string RunningLock = "running.lock";

    /// <summary>
    /// Waits for the copy to end by itself, and needs both exit code 1 and the message in its
    /// errors. Comparing them as one pair shows both values on a failure.
    /// </summary>
    private static void AssertRefused(RunningProgram copy)
    {
        var (exitCode, _, errors) = copy.WaitForExit();
        Assert.Equal((1, true), (exitCode, errors.Contains("already running")));
    }
}
