using Newtonsoft.Json.Linq;
using Wayhold.Framework.Offers;
using Wayhold.Framework.Storage;
using Wayhold.Game.Screens;
using Wayhold.Playtest;

namespace Wayhold.Window.Tests;

/// <summary>
/// The real game on its files tells the player on the home screen, and in the log, what damage cost and where progress
/// beside the save lies; it merges and chooses nothing.
/// </summary>
public sealed class SaveNoticeTests
{
    /// <summary>
    /// A level-9 save with 1,300 coins, the coins' key one letter off. The start that finds it is killed once its
    /// first save is written; the next start tells what was lost, and where the save as found is kept, and the one
    /// after that has nothing left to tell.
    /// </summary>
    [WindowFact]
    public void Damage_found_at_a_start_that_is_killed_is_told_at_the_next()
    {
        using var desk = new Desk();
        var save = Path.Combine(desk.DataFolder, Preferences.FileName);
        var found = Saved(level: 9, coins: 1300);
        found["tal.storage.currenciez"] = found["tal.storage.currencies"];
        found.Remove("tal.storage.currencies");
        File.WriteAllText(save, found.ToString());

        var (killed, _) = desk.Open(Launch.Game);
        killed.WaitUntil(() => File.ReadAllText(save).Contains(Preferences.UntoldDamageKey, StringComparison.Ordinal),
            "the first save after the damage");
        killed.Signal("KILL");

        var copy = Path.Combine(desk.DataFolder, Preferences.NewestDamagedCopy);
        var line = "Your save was found damaged: what it held of your coins could not be read, and is lost. The save "
            + $"as it was found is kept as {copy}. To put it back, close the game and give that file the name "
            + $"{Preferences.FileName}.";
        var (game, window) = desk.Open(Launch.Game);
        NoticeShots.Look(window, "damage-told-after-a-kill");
        Assert.Contains($"[Warning] {line}", game.Log);
        window.Close();
        game.WaitForExit();
        Assert.Equal(found.ToString(), File.ReadAllText(copy));

        var (after, afterWindow) = desk.Open(Launch.Game);
        after.WaitForNote(LoadingView.LoadedNote);
        afterWindow.Close();
        after.WaitForExit();
        Assert.DoesNotContain(after.Log, entry => entry.Contains("damaged", StringComparison.Ordinal));
    }

    /// <summary>
    /// A file beside the save, written after it by another copy of the game, is pointed to at every start while it is
    /// newer, with the level and the coins that it holds; both files stay as they are.
    /// </summary>
    [WindowFact]
    public void Progress_beside_the_save_that_is_newer_than_it_is_pointed_to_at_each_start()
    {
        using var desk = new Desk();
        var save = Path.Combine(desk.DataFolder, Preferences.FileName);
        var beside = Path.Combine(desk.DataFolder, "preferences.beside-1.json");
        File.WriteAllText(save, Saved(level: 10, coins: 40).ToString());
        File.SetLastWriteTimeUtc(save, DateTime.UtcNow.AddHours(-1));
        File.WriteAllText(beside, Saved(level: 12, coins: 1300).ToString());
        var besideText = File.ReadAllText(beside);

        var line = $"Progress newer than your save lies beside it in {beside} (level 12, 1,300 coins). To go on from "
            + $"it, close the game and give that file the name {Preferences.FileName}.";
        for (var start = 1; start <= 2; start++)
        {
            var (game, window) = desk.Open(Launch.Game);
            NoticeShots.Look(window, $"beside-start-{start}");
            Assert.Contains($"[Warning] {line}", game.Log);
            window.Close();
            game.WaitForExit();
        }

        // The game saved its own progress at each start, and nothing of the other file.
        Assert.Equal(besideText, File.ReadAllText(beside));
        var levels = JObject.Parse((string)JObject.Parse(File.ReadAllText(save))["tal.storage.levels"]!);
        Assert.Equal(9, (int)levels["levelNumber"]!);
    }

    /// <summary>
    /// A save with every record, as the game writes it, at a level (counted from 1, as the home screen shows it).
    /// </summary>
    private static JObject Saved(int level, int coins)
    {
        var files = RunningGame.SavedAt(level - 1);
        using (var game = RunningGame.Start(new HostSetup { Files = files }))
        {
            game.Get<ICurrenciesService>().Add("soft", coins, "test");
            game.Host.Run(game.Get<IStorageService>().SaveAll());
        }

        return JObject.Parse(files.ReadText(Preferences.FileName));
    }
}
