using Newtonsoft.Json.Linq;
using Wayhold.Engine.UI;
using Wayhold.Framework.Offers;
using Wayhold.Game.Meta;
using Wayhold.Game.Screens;
using Wayhold.Playtest;

namespace Wayhold.Game.Tests;

/// <summary>
/// What the whole game, on its real files, tells the player on the home screen of what became of the save: what damage
/// cost, with the copy that keeps the save as found, and progress that lies beside the save.
/// </summary>
public sealed class SaveNoticeTests : IDisposable
{
    private const string Prefix = "tal.storage.";

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory();

    /// <summary>Each record, with the last letter of its key changed, and what the player is told is lost.</summary>
    [Theory]
    [InlineData("levels", "your level")]
    [InlineData("rating", "your rating")]
    [InlineData("currencies", "your coins")]
    [InlineData("spells", "your spells' charges and unlocks")]
    [InlineData("rating_progression_rewards", "your steps on the reward track")]
    [InlineData("owed_rewards", "what the last game still owed you")]
    [InlineData("audio", "the sound levels")]
    [InlineData("analytics", "the game's counts of your play")]
    public void The_start_that_finds_a_record_damaged_says_on_the_home_screen_what_was_lost_and_where_the_save_is(
        string record, string words)
    {
        var save = (JObject)DamagedFigureTests.Sound.Value.DeepClone();
        save[Prefix + record + "z"] = save[Prefix + record];
        save.Remove(Prefix + record);
        var files = Folder(save);

        using var game = RunningGame.Start(new HostSetup { Files = files });
        var home = game.WaitFor<HomeScreen>();
        game.Host.Step();

        var copy = files.PathOf(Preferences.NewestDamagedCopy);
        var line = $"Your save was found damaged: what it held of {words} could not be read, and is lost. The save as "
            + $"it was found is kept as {copy}. To put it back, close the game and give that file the name "
            + $"{Preferences.FileName}.";
        Assert.Equal([line], SaveTrouble.Lines);
        Assert.Equal(line, home.Notice.Node.FindBelow<Label>()?.Text);
        Assert.Contains(Prefix + record + "z", File.ReadAllText(copy), StringComparison.Ordinal);
        Assert.Contains(game.Host.Logged, entry => entry.Level == LogLevel.Warning && entry.Message == line);
    }

    /// <summary>
    /// The note of what was lost is in the first save written after the damage, so a start that ends before the home
    /// screen is up leaves it to the next; once shown, it goes.
    /// </summary>
    [Fact]
    public void A_start_cut_short_before_the_home_screen_leaves_the_line_to_the_next_start()
    {
        var save = (JObject)DamagedFigureTests.Sound.Value.DeepClone();
        save[Prefix + "levelz"] = save[Prefix + "levels"];
        save.Remove(Prefix + "levels");
        var files = Folder(save);

        using (var cut = new RunningGame(new HostSetup { Files = files }))
        {
            cut.Host.StepUntil(() => File.ReadAllText(files.PathOf(Preferences.FileName))
                .Contains(Preferences.UntoldDamageKey, StringComparison.Ordinal));
            Assert.IsNotType<HomeScreen>(cut.Screen);
        }

        using (var next = RunningGame.Start(new HostSetup { Files = files }))
        {
            next.WaitFor<HomeScreen>();
            next.Host.StepSeconds(1);
            Assert.Equal(
                [SaveNotices.DamageLine(new(Preferences.NewestDamagedCopy, [Prefix + "levels"]))], SaveTrouble.Lines);
        }

        Assert.DoesNotContain(Preferences.UntoldDamageKey, File.ReadAllText(files.PathOf(Preferences.FileName)),
            StringComparison.Ordinal);

        using var third = RunningGame.Start(new HostSetup { Files = files });
        third.WaitFor<HomeScreen>();
        Assert.Empty(SaveTrouble.Lines);
    }

    /// <summary>
    /// A save emptied under a running game sends its progress beside it; the next start reads the empty save as
    /// damaged and begins a new game, and points to the progress beside it, with what it holds.
    /// </summary>
    [Fact]
    public void Progress_sent_beside_an_emptied_save_is_pointed_to_at_the_next_start()
    {
        var files = Folder(JObject.Parse(RunningGame.SavedAt(level: 10).ReadText(Preferences.FileName)));
        using (var game = RunningGame.Start(new HostSetup { Files = files }))
        {
            File.WriteAllText(files.PathOf(Preferences.FileName), "");
            game.Get<ICurrenciesService>().Add("soft", 1300, "test");
            game.Host.StepUntil(() => files.Exists("preferences.beside-1.json"));
            game.Host.StepSeconds(1);
        }

        using var next = RunningGame.Start(new HostSetup { Files = files });
        next.WaitFor<HomeScreen>();

        var beside = files.PathOf("preferences.beside-1.json");
        Assert.Contains($"Progress newer than your save lies beside it in {beside} (level 11, 1,300 coins). To go on "
            + $"from it, close the game and give that file the name {Preferences.FileName}.", SaveTrouble.Lines);
        Assert.Equal(0, next.Get<LevelsService>().LevelNumber);
    }

    public void Dispose() => _folder.Delete(recursive: true);

    private DiskFileStore Folder(JObject save)
    {
        var folder = _folder.CreateSubdirectory(Guid.NewGuid().ToString("N")).FullName;
        File.WriteAllText(Path.Combine(folder, Preferences.FileName), save.ToString());
        return new DiskFileStore(folder);
    }
}
