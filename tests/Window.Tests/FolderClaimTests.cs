using Wayhold.Framework.LiveOps;
using Wayhold.Framework.Offers;
using Wayhold.Game.App;
using Wayhold.Game.Meta;
using Wayhold.Game.Screens;
using static Wayhold.Window.Tests.Colors;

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

    private const string RunningLock = "running.lock", FirstBeside = "preferences.beside-1.json";
    private const int StartLevel = 10, StartRating = 500;

    /// <summary>
    /// The lock is removed under a running copy; a second copy starts on the folder, wins twice and ends; the first
    /// then wins, and its progress goes beside the save that it never saw.
    /// </summary>
    [WindowTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_copy_whose_lock_was_removed_saves_beside_what_a_second_copy_saved_meanwhile(bool portable)
    {
        var duel = Duel.Rehearse();
        using var desk = new Desk();
        var (save, beside) = (Inside(desk, Preferences.FileName), Inside(desk, FirstBeside));
        var (launch, first, firstWindow) = StartInDuel(desk, desk.DataFolder, portable);
        Thread.Sleep(TimeSpan.FromSeconds(2));

        File.Delete(Inside(desk, RunningLock));
        using var elsewhere = new VirtualDisplay();
        using var second = (launch with { Display = elsewhere, DataFolder = desk.DataFolder }).Start();
        var secondWindow = new PlayerWindow(elsewhere, second);
        second.WaitForNote(LoadingView.LoadedNote);
        duel.Win(second, secondWindow, save);
        duel.Win(second, secondWindow, save);
        secondWindow.Close();
        Assert.Equal(0, second.WaitForExit().ExitCode);
        var theirs = File.ReadAllBytes(save);

        duel.Win(first, firstWindow, beside);
        AssertNoticeShown(duel, firstWindow);
        firstWindow.Close();

        var (exitCode, _, errors) = first.WaitForExit();
        Assert.Equal(theirs, File.ReadAllBytes(save));
        Assert.Equal((0, StartLevel + 2, StartLevel + 1), (exitCode, LevelIn(save), LevelIn(beside)));
        Assert.Contains($"Your progress now goes to {beside}. To go on from it, close the game and give that file the "
            + $"name {Preferences.FileName}.", errors);
    }

    /// <summary>
    /// The folder of a running copy gives way to another player's, whose copy starts on it: the files are put in its
    /// place, or a link to their folder is. Whatever the first copy wins goes beside the other save.
    /// </summary>
    [WindowTheory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void A_copy_whose_folder_gave_way_to_another_players_leaves_that_save_as_it_is(bool portable, bool byLink)
    {
        var duel = Duel.Rehearse();
        using var desk = new Desk();
        var (mine, other) = (Inside(desk, "mine"), Inside(desk, "other"));
        var (launch, first, firstWindow) = StartInDuel(desk, mine, portable);

        Directory.Delete(mine, recursive: true);
        Save(byLink ? other : mine, level: 20, coins: 999);
        if (byLink)
            Directory.CreateSymbolicLink(mine, other);
        using var elsewhere = new VirtualDisplay();
        using var second = (launch with { Display = elsewhere }).Start();
        var secondWindow = new PlayerWindow(elsewhere, second);
        second.WaitForNote(LoadingView.LoadedNote);
        var (save, beside) = (Path.Combine(mine, Preferences.FileName), Path.Combine(mine, FirstBeside));
        duel.Win(first, firstWindow, beside);
        AssertNoticeShown(duel, firstWindow);
        firstWindow.Close();
        Assert.Equal(0, first.WaitForExit().ExitCode);
        secondWindow.Close();
        Assert.Equal(0, second.WaitForExit().ExitCode);

        Assert.Equal((20, 999), (LevelIn(save), CoinsIn(save)));
        Assert.Equal(StartLevel + 1, LevelIn(beside));
        Assert.True(File.Exists(Path.Combine(other, FirstBeside)) == byLink, "the progress went elsewhere");
    }

    /// <summary>As <c>rm -rf D; mkdir D</c> does: the next win restores the save; a second copy stays out.</summary>
    [WindowTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_win_after_the_folder_was_removed_and_made_again_restores_the_save(bool portable)
    {
        var duel = Duel.Rehearse();
        using var desk = new Desk();
        var (launch, first, window) = StartInDuel(desk, desk.DataFolder, portable);

        Directory.Delete(desk.DataFolder, recursive: true);
        Directory.CreateDirectory(desk.DataFolder);
        var save = Inside(desk, Preferences.FileName);
        duel.Win(first, window, save);
        var (refused, _, why) = desk.Start(launch).WaitForExit();
        window.Close();

        var (exitCode, _, errors) = first.WaitForExit();
        Assert.Equal((1, true), (refused, why.Contains("already running")));
        Assert.Equal((0, StartLevel + 1), (exitCode, LevelIn(save)));
        Assert.False(File.Exists(Inside(desk, FirstBeside)));
        Assert.DoesNotContain("Your progress is in", errors);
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
    /// A lock that the player may not open, as one of the administrator's that only they may read: whether another
    /// copy holds it cannot be told, and the claim says so; one that the player may read keeps a second copy out.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void A_lock_that_may_not_be_opened_is_told_of_and_one_that_may_be_read_keeps_a_second_copy_out(
        bool portable, bool mayRead)
    {
        var root = Directory.CreateTempSubdirectory("wayhold-claim").FullName;
        var layer = portable ? FileLayer.Portable : SystemFiles.ForThisSystem ?? FileLayer.Portable;
        var lockFile = Path.Combine(root, RunningLock);
        try
        {
            AnotherUser.GiveToPlayer(root);
            File.WriteAllText(lockFile, "");
            AnotherUser.Refuse(lockFile, mayRead);
            using var held = mayRead ? DataFolderClaim.Take(root, layer) : null;

            var outcome = AnotherUser.Run(() =>
            {
                try
                {
                    using var claim = DataFolderClaim.Take(root, layer);
                    return claim.Doubt ?? "taken";
                }
                catch (CannotStartException error)
                {
                    return error.Message;
                }
            });

            Assert.Contains(mayRead ? "already running" : $"{lockFile} may not be opened", outcome);
        }
        finally
        {
            AnotherUser.Restore(root);
            Directory.Delete(root, recursive: true);
        }
    }

    /// <summary>
    /// A lock of the administrator's that the player may not open: the real game says so on the home screen, with what
    /// to do, and once the file is removed as it says, the next start takes the folder and says nothing of it.
    /// </summary>
    [RefusalTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_lock_that_may_not_be_opened_is_told_on_the_home_screen_until_it_is_removed(bool portable)
    {
        using var desk = new Desk();
        var lockFile = Path.Combine(desk.DataFolder, RunningLock);
        var launch = Launch.Game with
        {
            AsAnotherUser = true,
            Environment = portable ? new() { [SystemFiles.SwitchOff] = "1" } : [],
        };
        try
        {
            AnotherUser.GiveToPlayer(desk.DataFolder);
            File.WriteAllText(lockFile, "");
            AnotherUser.Refuse(lockFile);

            var (game, window) = desk.Open(launch);
            NoticeShots.Look(window, $"lock-refused-{(portable ? "portable" : "system")}");
            window.Close();
            Assert.Equal(0, game.WaitForExit().ExitCode);
            const string Remedy = "To put it right, close every copy of the game and remove that file; the game "
                + "makes it anew.";
            var told = $"[Warning] {lockFile} may not be opened";
            Assert.Contains(game.Log, entry => entry.StartsWith(told, StringComparison.Ordinal)
                && entry.EndsWith(Remedy, StringComparison.Ordinal));

            File.Delete(lockFile);
            var (after, afterWindow) = desk.Open(launch);
            after.WaitForNote(LoadingView.LoadedNote);
            afterWindow.Close();
            Assert.Equal(0, after.WaitForExit().ExitCode);
            Assert.DoesNotContain(after.Log, entry => entry.Contains("may not be opened", StringComparison.Ordinal));
        }
        finally
        {
            AnotherUser.Restore(desk.DataFolder);
        }
    }

    /// <summary>
    /// The claim goes from under a copy, and its next write takes it again, with the folder if it has gone, before a
    /// third copy comes: where a second has come and gone meanwhile, the lock under the name is that one's.
    /// </summary>
    [Theory]
    [InlineData(false, "folder removed")]
    [InlineData(false, "folder made again")]
    [InlineData(false, "lock removed, and a second copy gone")]
    [InlineData(true, "folder removed")]
    [InlineData(true, "folder made again")]
    [InlineData(true, "lock removed, and a second copy gone")]
    public void A_claim_that_has_gone_is_taken_again_before_the_next_write(bool portable, string change)
    {
        var root = Directory.CreateTempSubdirectory("wayhold-claim").FullName;
        var layer = portable ? FileLayer.Portable : FileLayer.Current;
        using (var claim = DataFolderClaim.Take(root, layer))
        {
            var files = new DiskFileStore(claim.Folder, layer) { BeforeChange = claim.BeforeChange };
            if (change.StartsWith("folder", StringComparison.Ordinal))
                Directory.Delete(root, recursive: true);
            if (change == "folder made again")
                Directory.CreateDirectory(root);
            if (change.StartsWith("lock", StringComparison.Ordinal))
            {
                File.Delete(Path.Combine(root, RunningLock));
                DataFolderClaim.Take(root, layer).Dispose();
            }

            files.Replace(Preferences.FileName, "{}");

            Assert.Throws<CannotStartException>(() => DataFolderClaim.Take(root, layer));
            Assert.True(files.Exists(Preferences.FileName));
        }

        DataFolderClaim.Take(root, layer).Dispose();
        Directory.Delete(root, recursive: true);
    }

    /// <summary>
    /// The home screen's notice card shows in a small, a tall and a wide window, and is of one colour beside its text,
    /// which is wrapped and shrunk to fit it. The card keeps to the window's top.
    /// </summary>
    private static void AssertNoticeShown(Duel duel, PlayerWindow window)
    {
        foreach (var (width, height) in new[] { (450, 800), (333, 777), (1280, 720) })
        {
            window.Resize(width, height);
            Thread.Sleep(TimeSpan.FromSeconds(0.5));
            using var picture = window.TakeScreenshot();
            var (fit, edge) = (picture.Fit, new Vector2(duel.Notice.Max.X - 24, duel.Notice.Center.Y));
            var (x, y) = (fit.Left + edge.X * fit.Scale, (Viewport.Height - edge.Y) * fit.Scale);
            AssertNear(Palette.Cream, picture.Pixel((int)x, (int)y), tolerance: 0.08f);
        }
    }

    /// <summary>A copy of the game on a folder in which each level is a duel, loaded.</summary>
    private static (Launch, RunningProgram, PlayerWindow) StartInDuel(Desk desk, string folder, bool portable)
    {
        Duel.Write(folder, StartLevel, StartRating);
        var launch = Launch.Game with { DataFolder = folder, Environment = Layer(portable) };
        var (game, window) = desk.Open(launch);
        game.WaitForNote(LoadingView.LoadedNote);
        return (launch, game, window);
    }

    internal static Dictionary<string, string> Layer(bool portable) =>
        new() { [SystemFiles.SwitchOff] = portable ? "1" : "0" };

    private static string Inside(Desk desk, string name) => Path.Combine(desk.DataFolder, name);

    private static void Save(string folder, int level, int coins = 0)
    {
        Directory.CreateDirectory(folder);
        var files = RunningGame.SavedAt(level);
        using (var game = RunningGame.Start(new HostSetup { Files = files }))
            game.Get<ICurrenciesService>().Add("soft", coins, "test");
        File.WriteAllText(Path.Combine(folder, Preferences.FileName), files.ReadText(Preferences.FileName));
    }

    private static int LevelIn(string folderOrSave)
    {
        using var game = Found(folderOrSave);
        return game.Get<LevelsService>().LevelNumber;
    }

    private static int CoinsIn(string save)
    {
        using var game = Found(save);
        return game.Get<ICurrenciesService>().Get("soft");
    }

    /// <summary>The game as started from a copy of a save, or of a folder's save.</summary>
    private static RunningGame Found(string folderOrSave)
    {
        var save = Directory.Exists(folderOrSave) ? Path.Combine(folderOrSave, Preferences.FileName) : folderOrSave;
        var files = new MemoryFileStore();
        if (File.Exists(save))
            files.Replace(Preferences.FileName, File.ReadAllText(save));
        return RunningGame.Start(new HostSetup { Files = files });
    }
}
