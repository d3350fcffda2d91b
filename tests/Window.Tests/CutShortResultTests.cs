using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Wayhold.Engine.UI;
using Wayhold.Framework.Offers;
using Wayhold.Game.Meta;
using Wayhold.Game.Screens;

namespace Wayhold.Window.Tests;

public sealed class CutShortResultTests
{
    private const int StartRating = 500;
    private const int StartLevel = 10;

    private static readonly Vector3 BlueHold = new(0, 0, -3);
    private static readonly Vector3 RedHold = new(0, 0, 3);
    private static readonly TimeSpan PauseBetweenTries = TimeSpan.FromSeconds(1.5);

    [WindowTheory]
    [InlineData(true, "KILL")]
    [InlineData(true, "windowkill")]
    [InlineData(false, "KILL")]
    [InlineData(false, "windowkill")]
    public void A_game_ended_from_outside_on_a_result_screen_grants_the_rest_of_the_result_once_at_its_next_start(
        bool wins, string ending)
    {
        var places = Rehearse();
        using var desk = new Desk();
        foreach (var (name, text) in StartingFiles())
            File.WriteAllText(Path.Combine(desk.DataFolder, name), text);

        var (game, window) = desk.Open(Launch.Game);
        game.WaitForNote(LoadingView.LoadedNote);
        window.Click(places.Play);
        Thread.Sleep(PauseBetweenTries);
        var moves = wins
            ? [() => window.Flick(places.Blue, places.Red)]
            : new Action[] { () => window.Click(places.Surrender), () => window.Click(places.ApplySurrender) };
        RepeatUntil(
            game, () => Saved(desk, "rating")?["current"]?.Value<float>() is { } rating && rating != StartRating,
            moves, "the result screen");

        if (ending == "KILL")
            game.Signal("KILL");
        else
            desk.Display.Do("windowkill", window.Id);
        game.WaitForExit();
        var ratingAtTheEnd = (int)MathF.Round(Saved(desk, "rating")!["current"]!.Value<float>());

        File.Delete(Path.Combine(desk.DataFolder, "log.txt"));
        var (again, againWindow) = desk.Open(Launch.Game);
        again.WaitForNote(LoadingView.LoadedNote);
        againWindow.Close();
        Assert.Equal(0, again.WaitForExit().ExitCode);

        // A third start, headless, finds the same: nothing was granted twice.
        using var found = RunningGame.Start(new HostSetup { Files = new DiskFileStore(desk.DataFolder) });
        var promised = new List<IReward>();
        if (wins)
            found.Get<LevelRewardsConfigs>().Win.GetGuaranteedRewards(ratingAtTheEnd, promised);
        Assert.Equal(
            (StartLevel + (wins ? 1 : 0), ratingAtTheEnd, promised.OfType<CurrencyReward>().Sum(coins => coins.Amount)),
            (found.Get<LevelsService>().LevelNumber, found.Get<RatingService>().CurrentPlayerRating,
                found.Get<ICurrenciesService>().Get("soft")));
        Assert.InRange(ratingAtTheEnd, wins ? StartRating + 1 : 0, wins ? int.MaxValue : StartRating - 1);
        Assert.Empty(found.Host.Errors);
    }

    private static void RepeatUntil(RunningProgram game, Func<bool> isDone, Action[] moves, string what)
    {
        var (nextTry, next) = (DateTime.MinValue, 0);
        game.WaitUntil(() => isDone() || TryAgain(), what);

        bool TryAgain()
        {
            if (DateTime.UtcNow < nextTry)
                return false;

            moves[next++ % moves.Length]();
            nextTry = DateTime.UtcNow + PauseBetweenTries;
            return false;
        }
    }

    private static JObject? Saved(Desk desk, string record)
    {
        var path = Path.Combine(desk.DataFolder, Preferences.FileName);
        var records = JObject.Parse(File.Exists(path) ? File.ReadAllText(path) : "{}");
        return records[$"tal.storage.{record}"] is { } text ? JObject.Parse((string)text!) : null;
    }

    /// <summary>A player at a level in which a strong keep of theirs faces a red one that is all but taken.</summary>
    private static Dictionary<string, string> StartingFiles()
    {
        const string Pack = """
            { "entities": [
              { "id": "Archery", "transformPack": { "pX": 0, "pZ": -3 }, "components": [
                { "typeName": "AffiliationComponent", "data": { "value": "PlayerBlue" } },
                { "typeName": "HealthComponent", "data": { "value": 80, "max": 80 } } ] },
              { "id": "Barracks", "transformPack": { "pX": 0, "pZ": 3 }, "components": [
                { "typeName": "AffiliationComponent", "data": { "value": "PlayerRed" } },
                { "typeName": "HealthComponent", "data": { "value": 1, "max": 80 } } ] }
            ] }
            """;
        var levels = new { levels = new[] { new { scene_name = "Duel", is_reusable = true, scene = Pack } } };
        var config = new { game_settings = new { levels_config = levels } };
        return new()
        {
            [Preferences.FileName] = RunningGame.SavedAt(StartLevel, StartRating).ReadText(Preferences.FileName),
            ["config.json"] = JsonConvert.SerializeObject(config),
        };
    }

    /// <summary>Plays the start headless, to learn where the buildings and buttons are.</summary>
    private static Places Rehearse()
    {
        var files = new MemoryFileStore();
        foreach (var (name, text) in StartingFiles())
            files.Replace(name, text);

        using var game = RunningGame.Start(new HostSetup { Files = files });
        var play = game.WaitFor<HomeScreen>().PlayButton.RectNode.ScreenRect.Center;
        var hud = game.Play();
        var surrender = hud.SurrenderButton.RectNode.ScreenRect.Center;
        game.Host.StepUntil(() => Canvases.CanReach(hud.SurrenderButton.RectNode), maxFrames: 600);
        game.Click(hud.SurrenderButton);
        var apply = game.WaitFor<SurrenderScreen>().ApplyButton.RectNode;
        game.Host.StepSeconds(1);
        return new Places(
            play, Camera.Main!.WorldToScreen(BlueHold), Camera.Main.WorldToScreen(RedHold), surrender,
            apply.ScreenRect.Center);
    }

    private sealed record Places(Vector2 Play, Vector2 Blue, Vector2 Red, Vector2 Surrender, Vector2 ApplySurrender);
}
