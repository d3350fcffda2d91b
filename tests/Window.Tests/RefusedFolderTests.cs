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
                game.WaitUntil(() => IsNoticeUp(window), $"the notice in a {width} x {height} window");
            }

            window.Close();
            var (exitCode, _, errors) = game.WaitForExit();

            AnotherUser.Restore(outer);
            Assert.Equal(0, exitCode);
            Assert.DoesNotContain("Exception", errors);
            var line = Assert.Single(errors.Split('\n'), entry => entry.StartsWith("[Error]"));
            var (doing, what) = refused switch
            {
                "save" => ("read", $"its save {Preferences.FileName}"),
                "parent" => ("read", "a folder on the way to its data folder"),
                _ => (mayRead ? "write to" : "read", "its data folder"),
            };
            Assert.StartsWith($"[Error] The game may not {doing} {what}", line);
            Assert.EndsWith(AnotherUser.IsAdministrator ? $"sudo chown -R nobody {outer}" : $"chmod -R u+rwX {outer}",
                line);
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

    /// <summary>
    /// Whether a row in the top third of the window crosses the notice's card for most of the screen's width, and its
    /// alert sign too, at the card's top, where its face is paler: the card keeps to the top of a tall window, so its
    /// place on the screen is not fixed.
    /// </summary>
    private static bool IsNoticeUp(PlayerWindow window)
    {
        using var picture = window.TakeScreenshot();
        var (fit, card) = (picture.Fit, Look.Card.Top);
        return Enumerable.Range(0, fit.WindowHeight / 3).Any(y =>
        {
            var row = Enumerable.Range(0, fit.WindowWidth).Select(x => picture.Pixel(x, y)).ToArray();
            return row.Count(pixel => pixel.IsNear(Palette.Cream, 0.06f) || pixel.IsNear(card, 0.06f)) > fit.Width / 2
                && row.Any(pixel => pixel.IsNear(Palette.Red, 0.06f));
        });
    }

    private static string[] Listing(string folder) =>
        [.. Directory.EnumerateFileSystemEntries(folder).Select(Path.GetFileName).Order(StringComparer.Ordinal)!];
}
