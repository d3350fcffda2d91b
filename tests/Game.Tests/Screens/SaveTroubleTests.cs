/*
 * Checks how trouble with the save is reported from the moment it arises until it is put right.
 * SaveTrouble keeps one line for each cause, and the home screen's notice follows it while the
 * game runs. The tests cover that notice, then the list of lines alone, and last the whole path
 * from Preferences through a file store on disk. That last test depends on its order, since each
 * write meets the files as the one before left them.
 */
using Wayhold.Engine.UI;
using Wayhold.Game.Screens;
using Wayhold.Playtest;

namespace Wayhold.Game.Tests;

public sealed class SaveTroubleTests
{
    /// <summary>A save is first written after the home screen is up, and a refusal can come to light only then.
    /// </summary>
    [Fact]
    public void Trouble_with_the_save_that_comes_to_light_on_the_home_screen_is_shown_there_at_once_until_put_right()
    {
        using var game = RunningGame.Start(new HostSetup { Files = RunningGame.SavedAt(level: 7) });
        var home = game.WaitFor<HomeScreen>();
        // Without this check, a notice that was up from the start would pass the test.
        Assert.False(home.Notice.IsRunning);

        SaveTrouble.Tell(SaveTroubleCause.WriteIsRefused, "Progress is not saved.");
        // One frame must be enough, both to show the notice and, further down, to take it away.
        game.Host.Step();

        Assert.True(home.Notice.IsRunning);
        Assert.Equal("Progress is not saved.", home.Notice.Node.FindBelow<Label>()?.Text);

        SaveTrouble.Withdraw(SaveTroubleCause.WriteIsRefused);
        game.Host.Step();

        Assert.False(home.Notice.IsRunning);
    }

    [Fact]
    public void Each_cause_keeps_its_own_line_until_that_cause_is_put_right()
    {
        using var host = new HeadlessHost(new HostSetup { Files = new MemoryFileStore() });

        SaveTrouble.Tell(SaveTroubleCause.ProgressIsBeside, "A");
        SaveTrouble.Tell(SaveTroubleCause.WriteIsRefused, "B");
        // Telling a cause again replaces its text but keeps its place, so the line stays ahead of
        // B.
        SaveTrouble.Tell(SaveTroubleCause.ProgressIsBeside, "A again");
        Assert.Equal(["A again", "B"], SaveTrouble.Lines);
        Assert.Equal("A again\n\nB", SaveTrouble.Line);

        SaveTrouble.Withdraw(SaveTroubleCause.WriteIsRefused);
        // This cause was never told, so withdrawing it must leave the other lines alone.
        SaveTrouble.Withdraw(SaveTroubleCause.SaveIsRefused);

        Assert.Equal("A again", SaveTrouble.Line);
    }

    /// <summary>
    /// Through the real writer and files: the progress goes beside another save, then a write is refused and given
    /// back. The line that says where the progress goes stands throughout, and the refusal's goes once it is put right.
    /// </summary>
    [Fact]
    public void The_line_that_says_where_progress_goes_outlasts_a_refusal_and_its_withdrawal()
    {
        var folder = Directory.CreateTempSubdirectory();
        // The store's callback captures this variable, so changing it later turns refusals on and
        // off for the same store.
        var refuses = false;
        var files = new DiskFileStore(folder.FullName)
        {
            BeforeChange = _ =>
            {
                if (refuses)
                    throw new AccessDeniedException("Permission denied") { HResult = AccessDeniedException.Denied };
            },
        };
        // Written before the host starts, so the game finds an existing save.
        File.WriteAllText(files.PathOf(Preferences.FileName), """{ "a": "1" }""");
        try
        {
            using var host = new HeadlessHost(new HostSetup { Files = files });
            Write("2");
            // Changes the save behind the game's back. The next write must then leave this file
            // alone and go to one beside it.
            File.WriteAllText(files.PathOf(Preferences.FileName), """{ "a": "another player's" }""");
            Write("3");
            var beside = Assert.Single(SaveTrouble.Lines);

            refuses = true;
            Write("4");
            Assert.Equal(2, SaveTrouble.Lines.Count);
            // The refusal is added after the earlier line and does not replace it.
            Assert.Equal(beside, SaveTrouble.Lines[0]);
            Assert.StartsWith("The game may not write to its data folder", SaveTrouble.Lines[1]);

            refuses = false;
            Write("5");
            Assert.Equal([beside], SaveTrouble.Lines);
            // The write after the refusal still goes to the file beside, and the other player's
            // save is untouched.
            Assert.Contains(
                "\"5\"", File.ReadAllText(files.PathOf("preferences.beside-1.json")), StringComparison.Ordinal);
            Assert.Contains(
                "another player's", File.ReadAllText(files.PathOf(Preferences.FileName)), StringComparison.Ordinal);
        }
        finally
        {
            // The host is scoped to the try block, so it is disposed of before its folder is
            // deleted.
            folder.Delete(recursive: true);
        }

        static void Write(string value)
        {
            Preferences.SetText("a", value);
            // Waiting for the writer makes the outcome of this write visible before the test
            // checks the lines or changes the files.
            Preferences.FlushAndWait();
        }
    }
}
