using Wayhold.Framework.LiveOps;
using Wayhold.Game.Meta;
using Wayhold.Game.Screens;

namespace Wayhold.Window.Tests;

/// <summary>
/// The claim on a data folder holds on the folder and the lock that a copy took, whatever becomes of their names while
/// it
/// runs: each case has a second copy, on a display of its own, and neither copy's progress reaches the other's folder.
/// </summary>
public sealed class FolderClaimTests
{
    /// <summary>A new game begins with a lesson, and saves as it is left.</summary>
    private const string FirstLesson = "Lesson at level 0, step 1";

    [WindowTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_folder_removed_under_a_running_copy_goes_to_the_next_copy_and_the_first_writes_nothing_there(
        bool portable)
    {
        using var desk = new Desk();
        var (first, firstWindow) = desk.Open(Launch.Game with { Environment = Layer(portable) });
        first.WaitForNote(FirstLesson);
        WaitForStartToBeWritten(first, desk.DataFolder);

        // Another profile takes the folder's place, and a copy is started on it.
        Directory.Delete(desk.DataFolder, recursive: true);
        Save(desk.DataFolder, level: 10);
        using var elsewhere = new VirtualDisplay();
        using var second = (Launch.Game with
        {
            Display = elsewhere,
            DataFolder = desk.DataFolder,
            Environment = Layer(portable),
        }).Start();
        var secondWindow = new PlayerWindow(elsewhere, second);
        second.WaitForNote(LoadingView.LoadedNote);
        firstWindow.Close();

        var (exitCode, _, errors) = first.WaitForExit();
        Assert.True(errors.Contains("writes nothing there"), errors);
        Assert.Equal((0, 10), (exitCode, LevelIn(desk.DataFolder)));
        secondWindow.Close();
        Assert.Equal((0, 10), (second.WaitForExit().ExitCode, LevelIn(desk.DataFolder)));
    }

    /// <summary>As <c>ln -sfn</c> does: the data folder is a link, and is made to lead to another profile.</summary>
    [WindowTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_copy_keeps_to_the_folder_that_it_claimed_when_the_link_to_it_is_repointed(bool portable)
    {
        using var desk = new Desk();
        var (mine, other, link) = (Inside(desk, "mine"), Inside(desk, "other"), Inside(desk, "profile"));
        Directory.CreateDirectory(mine);
        Save(other, level: 20);
        Directory.CreateSymbolicLink(link, mine);
        var (first, firstWindow) = desk.Open(Launch.Game with { DataFolder = link, Environment = Layer(portable) });
        first.WaitForNote(FirstLesson);

        Tool.Run(Tool.Command("ln", "-sfn", other, link));
        using var elsewhere = new VirtualDisplay();
        using var second = (Launch.Game with { Display = elsewhere, DataFolder = link, Environment = Layer(portable) })
            .Start();
        var secondWindow = new PlayerWindow(elsewhere, second);
        second.WaitForNote(LoadingView.LoadedNote);
        firstWindow.Close();

        Assert.Equal(0, first.WaitForExit().ExitCode);
        Assert.True(File.Exists(Path.Combine(mine, Preferences.FileName)), "the first copy saved nothing");
        Assert.Equal((0, 20), (LevelIn(mine), LevelIn(other)));
        secondWindow.Close();
        Assert.Equal(0, second.WaitForExit().ExitCode);
        Assert.Equal((0, 20), (LevelIn(mine), LevelIn(other)));
        Assert.Contains(
            $"Files are told apart by {(portable ? FileLayer.Portable : SystemFiles.ForThisSystem!).Name}.",
            File.ReadAllText(Path.Combine(mine, LogFile.FileName)));
    }

    [WindowTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_held_lock_given_a_second_name_still_keeps_out_a_second_copy(bool portable)
    {
        using var desk = new Desk();
        Save(desk.DataFolder, level: 10);
        var (first, window) = desk.Open(Launch.Game with { Environment = Layer(portable) });
        first.WaitForNote(LoadingView.LoadedNote);

        var lockFile = Path.Combine(desk.DataFolder, "running.lock");
        Tool.Run(Tool.Command("ln", lockFile, Path.Combine(desk.DataFolder, "second-name")));
        var (exitCode, _, errors) = desk.Start(Launch.Game with { Environment = Layer(portable) }).WaitForExit();
        window.Close();

        Assert.Equal((1, true), (exitCode, errors.Contains("already running")));
        Assert.Equal(0, first.WaitForExit().ExitCode);
        Assert.False(File.Exists($"{lockFile}.set-aside-1"));
        Assert.Equal(10, LevelIn(desk.DataFolder));
    }

    /// <summary>
    /// The folder goes, and the copy's next write makes it again, with the claim, before a second copy comes.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_claim_on_a_removed_folder_is_taken_again_before_the_next_write(bool portable)
    {
        var root = Directory.CreateTempSubdirectory("wayhold-claim").FullName;
        var layer = portable ? FileLayer.Portable : FileLayer.Current;
        using (var claim = DataFolderClaim.Take(root, layer))
        {
            var files = new DiskFileStore(claim.Folder, layer) { BeforeChange = claim.BeforeChange };
            Directory.Delete(root, recursive: true);

            files.Replace(Preferences.FileName, "{}");

            Assert.Throws<CannotStartException>(() => DataFolderClaim.Take(root, layer));
            Assert.True(files.Exists(Preferences.FileName));
        }

        DataFolderClaim.Take(root, layer).Dispose();
        Directory.Delete(root, recursive: true);
    }

    /// <summary>
    /// What a copy writes as it starts is behind it, so that its next write is the one as it is left.
    /// </summary>
    private static void WaitForStartToBeWritten(RunningProgram game, string folder)
    {
        var journal = Path.Combine(folder, AnalyticsJournal.FileName);
        game.WaitUntil(
            () => File.Exists(journal) && File.ReadAllText(journal).Contains("level_started"), "a level begun");
        Thread.Sleep(TimeSpan.FromSeconds(1));
    }

    internal static Dictionary<string, string> Layer(bool portable) =>
        new() { [SystemFiles.SwitchOff] = portable ? "1" : "0" };

    private static string Inside(Desk desk, string name) => Path.Combine(desk.DataFolder, name);

    private static void Save(string folder, int level)
    {
        Directory.CreateDirectory(folder);
        var text = RunningGame.SavedAt(level).ReadText(Preferences.FileName);
        File.WriteAllText(Path.Combine(folder, Preferences.FileName), text);
    }

    /// <summary>The level that the folder's save holds, read by the game from a copy of it.</summary>
    private static int LevelIn(string folder)
    {
        var save = Path.Combine(folder, Preferences.FileName);
        var files = new MemoryFileStore();
        if (File.Exists(save))
            files.Replace(Preferences.FileName, File.ReadAllText(save));
        using var game = RunningGame.Start(new HostSetup { Files = files });
        return game.Get<LevelsService>().LevelNumber;
    }
}
