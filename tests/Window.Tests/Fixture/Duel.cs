using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Wayhold.Engine.UI;
using Wayhold.Framework.Common;
using Wayhold.Game.App;
using Wayhold.Game.Battle;
using Wayhold.Game.Meta;
using Wayhold.Game.Screens;

namespace Wayhold.Window.Tests;

/// <summary>
/// A data folder in which every level is a duel that a drag from the blue keep to the red one wins, and the places on
/// the screen of what a player presses in it, learnt by playing it headless.
/// </summary>
internal sealed record Duel(Vector2 Play, Vector2 Blue, Vector2 Red, Vector2 Surrender, Vector2 ApplySurrender)
{
    /// <summary>How far left of Play's middle its face is plain, away from its words.</summary>
    private const float PlayFace = 225;

    private static readonly Vector3 BlueHold = new(0, 0, -3);
    private static readonly Vector3 RedHold = new(0, 0, 3);
    private static readonly TimeSpan PauseBetweenTries = TimeSpan.FromSeconds(1.5);

    /// <summary>Where Continue is on the win screen.</summary>
    public Vector2 Continue { get; init; }

    /// <summary>Where the home screen's notice card is, when it shows.</summary>
    public Rect Notice { get; init; }

    /// <summary>A player at a level in which a strong keep of theirs faces a red one that is all but taken.</summary>
    public static Dictionary<string, string> Files(int level, int rating)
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
            [Preferences.FileName] = RunningGame.SavedAt(level, rating).ReadText(Preferences.FileName),
            ["config.json"] = JsonConvert.SerializeObject(config),
        };
    }

    public static void Write(string folder, int level, int rating)
    {
        Directory.CreateDirectory(folder);
        foreach (var (name, text) in Files(level, rating))
            File.WriteAllText(Path.Combine(folder, name), text);
    }

    /// <summary>Plays the start, a surrender and a win headless, to learn where buildings and buttons are.</summary>
    public static Duel Rehearse()
    {
        Duel places;
        using (var game = Start())
        {
            var play = game.WaitFor<HomeScreen>().PlayButton.RectNode.ScreenRect.Center;
            var hud = game.Play();
            var surrender = hud.SurrenderButton.RectNode.ScreenRect.Center;
            game.Host.StepUntil(() => Canvases.CanReach(hud.SurrenderButton.RectNode), maxFrames: 600);
            game.Click(hud.SurrenderButton);
            var apply = game.WaitFor<SurrenderScreen>().ApplyButton.RectNode;
            game.Host.StepSeconds(1);
            places = new Duel(
                play, Camera.Main!.WorldToScreen(BlueHold), Camera.Main.WorldToScreen(RedHold), surrender,
                apply.ScreenRect.Center);
        }

        using (var game = Start())
        {
            game.Play();
            game.Get<EventBus>().Publish(new LevelCompleteSignal { winer = AffiliationConstantID.PlayerBlue });
            var win = game.WaitFor<WinScreen>();
            game.Host.StepSeconds(1);
            var continued = win.ContinueButton.RectNode.ScreenRect.Center;
            game.Click(win.ContinueButton);
            var home = game.WaitFor<HomeScreen>();
            home.Notice.Show("A notice");
            game.Host.Step();
            return places with { Continue = continued, Notice = ((RectNode)home.Notice.Node).ScreenRect };
        }

        static RunningGame Start()
        {
            var files = new MemoryFileStore();
            foreach (var (name, text) in Files(level: 10, rating: 500))
                files.Replace(name, text);
            return RunningGame.Start(new HostSetup { Files = files });
        }
    }

    /// <summary>
    /// Plays a level and wins it from the home screen, back to the home screen: the save in the file named has then
    /// taken the step to the next level.
    /// </summary>
    public void Win(RunningProgram game, PlayerWindow window, string save)
    {
        var rating = RatingIn(save);
        RepeatUntil(game, () => RatingIn(save) != rating, [PlayOrFlick], "a won battle");
        var level = LevelIn(save);
        RepeatUntil(game, () => LevelIn(save) != level, [() => window.Click(Continue)], "the next level");
        Thread.Sleep(PauseBetweenTries);

        // Play is pressed once the home screen shows it, which may take a while after the game has loaded.
        void PlayOrFlick()
        {
            using (var picture = window.TakeScreenshot())
            {
                if (picture.At(Play - new Vector2(PlayFace, 0)).IsNear(Palette.Green, tolerance: 0.12f))
                {
                    window.Click(Play);
                    return;
                }
            }

            window.Flick(Blue, Red);
        }
    }

    public static void RepeatUntil(RunningProgram game, Func<bool> isDone, Action[] moves, string what)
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

    /// <summary>A record of the save, as the game wrote it; null where there is none.</summary>
    public static JObject? Saved(string save, string record)
    {
        var records = JObject.Parse(File.Exists(save) ? File.ReadAllText(save) : "{}");
        return records[$"tal.storage.{record}"] is { } text ? JObject.Parse((string)text!) : null;
    }

    private static int? LevelIn(string save) => Saved(save, "levels")?["levelNumber"]?.Value<int>();

    private static float? RatingIn(string save) => Saved(save, "rating")?["current"]?.Value<float>();
}
