using Wayhold.Framework.LiveOps;
using Wayhold.Game.Screens;

namespace Wayhold.Window.Tests;

public sealed class OddFileTests
{
    /// <summary>Every file that the game opens, other than a good save, is a pipe or a link to a device or elsewhere.</summary>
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
        Assert.Equal(FileKind.Link, FileKinds.OfEntry(System.IO.Path.Combine(desk.DataFolder, "preferences.damaged-1.json")));
        Assert.Equal(FileKind.Plain, FileKinds.OfEntry(save));
    }
}
