using System.Runtime.Versioning;
using Wayhold.Framework.LiveOps;
using Wayhold.Game.App;

namespace Wayhold.Window.Tests;

/// <summary>
/// The real game, played by someone to whom the system refuses the data folder or the save, as after a run as the
/// administrator: it plays on, says in one line on screen and in its error output what it may not use and how to give
/// it back, and leaves what is refused as it was.
/// </summary>
[UnsupportedOSPlatform("windows")]
public sealed class RefusedFolderTests
{
    [RefusalTheory]
    [InlineData("folder", false)]
    [InlineData("save", false)]
    [InlineData("folder", true)]
    [InlineData("parent", false)]
    public void A_refused_folder_or_save_is_named_on_screen_and_left_as_it_was(string refused, bool mayRead)
    {
        using var desk = new Desk();
        var (outer, isParent) = (desk.DataFolder, refused == "parent");
        var data = isParent ? Path.Combine(outer, "Wayhold") : outer;
        var save = Path.Combine(data, Preferences.FileName);
        try
        {
            if (!isParent)
                File.WriteAllText(save, RunningGame.SavedAt(level: 10).ReadText(Preferences.FileName));
            if (refused == "save")
                AnotherUser.GiveToPlayer(data);
            var (before, saved) = (Listing(outer), isParent ? "" : File.ReadAllText(save));
            AnotherUser.Refuse(refused == "save" ? save : outer, mayRead);

            var (game, window) = desk.Open(Launch.Game with { AsAnotherUser = true, DataFolder = data });
            game.WaitUntil(() => game.ErrorsSoFar.Contains("[Error]"), "the refusal");
            foreach (var (width, height) in new[] { (450, 800), (333, 777), (1280, 720) })
            {
                window.Resize(width, height);
                game.WaitUntil(() => NoticeShots.IsUp(window), $"the notice in a {width} x {height} window");
            }

            window.Close();
            var (exitCode, _, errors) = game.WaitForExit();

            AnotherUser.Restore(outer);
            Assert.Equal(0, exitCode);
            Assert.DoesNotContain("Exception", errors);
            var line = Assert.Single(errors.Split('\n'), entry => entry.StartsWith("[Error]"));
            // The player's home is the folder for temporary files, and the line names what lies in it from there.
            var (shown, whose) = ("~/" + Path.GetRelativePath(Path.GetTempPath(), outer), AnotherUser.IsAdministrator
                ? "which belongs to root" : "which is closed even to its owner");
            if (isParent)
            {
                Assert.Equal($"[Error] The game cannot reach its data folder {shown}/Wayhold: the folder {shown}, "
                    + $"{whose}, may not be looked into, so progress is not saved. To save, start the game with "
                    + "--data-dir and a folder of your own.", line);
            }
            else
            {
                var (doing, what) = (refused == "save" || !mayRead ? "read" : "write to",
                    refused == "save" ? "its save" : "its data folder");
                Assert.StartsWith($"[Error] The game may not {doing} {what}, {whose},", line);
                var command = line[(line.IndexOf("this is run: ", StringComparison.Ordinal) + 13)..];
                Assert.Equal(AnotherUser.IsAdministrator ? $"sudo chown -R nobody {shown}" : $"chmod -R u+rwX {shown}",
                    command.Split(" && ")[0]);
                Assert.All(command.Split(" && ")[1..], step => Assert.Equal($"chmod -R u+rwX {shown}", step));
            }
            Assert.Equal(saved, isParent ? "" : File.ReadAllText(save));

            // In a folder of the player's own, all but the save is written as ever, the line in the log too.
            string[] written = [AnalyticsJournal.FileName, LogFile.FileName, Preferences.FileName, "running.lock"];
            Assert.Equal(refused == "save" ? written : before, Listing(outer));
            if (refused == "save")
                Assert.Contains(line, game.Log);
        }
        finally
        {
            AnotherUser.Restore(outer);
        }
    }

    private static string[] Listing(string folder) =>
        [.. Directory.EnumerateFileSystemEntries(folder).Select(Path.GetFileName).Order(StringComparer.Ordinal)!];
}
