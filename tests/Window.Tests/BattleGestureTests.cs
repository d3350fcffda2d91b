using Newtonsoft.Json;
using Wayhold.Engine.UI;
using Wayhold.Game.Screens;

namespace Wayhold.Window.Tests;

public sealed class BattleGestureTests
{
    private const string Level = """
        { "entities": [
          { "id": "Barracks", "transformPack": { "pZ": -4 },
            "components": [{ "typeName": "AffiliationComponent", "data": { "value": "PlayerBlue" } }] },
          { "id": "Mine", "transformPack": { "pZ": 4 },
            "components": [{ "typeName": "HealthComponent", "data": { "value": 9000, "max": 9000 } }] },
          { "id": "BuildPoint", "transformPack": { "pX": -4, "pZ": 6.5 },
            "components": [{ "typeName": "AffiliationComponent", "data": { "value": "PlayerRed" } }] }] }
        """;

    [WindowFact]
    public void A_real_flick_lays_a_way_and_a_real_swipe_erases_it()
    {
        using var desk = new Desk();
        var (play, _, onScreen) = Prepare(desk);
        var (game, window) = desk.Open(Launch.Game);

        // Units pass over single points of a way; only the way itself covers them all.
        Vector2[] track = [.. Enumerable.Range(-2, 5).Select(z => onScreen(0, z))];
        game.WaitUntil(() => ClickUntilGrass(window, play, track), "the battlefield");
        game.WaitUntil(() => ShowsEraser(window, onScreen(-3, 0)), "the battlefield to take input");

        window.Flick(onScreen(0, -4), onScreen(0, 4));
        game.WaitUntil(() => CountGrass(window, track) == 0, "the way");

        window.Flick(onScreen(-3, 0), onScreen(3, 0));
        game.WaitUntil(() => CountGrass(window, track) == track.Length, "the way to go");
    }

    [WindowFact]
    public void In_a_wide_window_a_pop_ups_shade_fills_the_margins_and_a_click_there_closes_nothing()
    {
        using var desk = new Desk();
        var (play, powers, onScreen) = Prepare(desk);
        var (game, window) = desk.Open(Launch.Game);
        window.Resize(1280, 720);
        Vector2[] track = [.. Enumerable.Range(-2, 5).Select(z => onScreen(0, z))];
        game.WaitUntil(() => ClickUntilGrass(window, play, track), "the battlefield");

        // Where the field carries on beyond the screen's edge, until the shade falls over it.
        var margin = new Vector2(-200, 960);
        var field = Brightness(window, margin);
        var nextTry = DateTime.MinValue;
        game.WaitUntil(() => IsShaded() || OpenPowers(), "the powers' shade");

        window.Click(margin);
        Thread.Sleep(1000);
        Assert.True(IsShaded());

        window.Click(new Vector2(540, 100));
        game.WaitUntil(() => !IsShaded(), "the shade to lift");

        bool IsShaded() => Brightness(window, margin) < field * 0.75f;

        // The pop-up takes a moment to show, and a second click would fall on its shade.
        bool OpenPowers()
        {
            if (DateTime.UtcNow > nextTry)
            {
                window.Click(powers);
                nextTry = DateTime.UtcNow.AddSeconds(1.5);
            }

            return false;
        }
    }

    /// <summary>Fills the data folder, and finds out in a headless run where things will be on the screen.</summary>
    private static (Vector2 Play, Vector2 Powers, Func<int, int, Vector2> OnScreen) Prepare(Desk desk)
    {
        var files = RunningGame.SavedAt(level: 10);
        var levels = new { levels = new[] { new { scene_name = "Drill", scene = Level } } };
        var settings = new { game_settings = new { levels_config = levels } };
        files.Replace("config.json", JsonConvert.SerializeObject(settings));
        foreach (var name in new[] { "config.json", Preferences.FileName })
            File.WriteAllText(Path.Combine(desk.DataFolder, name), files.ReadText(name));

        using var game = RunningGame.Start(new HostSetup { Files = files });
        var play = game.WaitFor<HomeScreen>().PlayButton.RectNode.ScreenRect.Center;
        var grid = Enumerable.Range(-4, 9).SelectMany(x => Enumerable.Range(-4, 9).Select(z => (x, z)))
            .ToDictionary(point => point, point => HeadlessBattle.OnScreen(new Vector3(point.x, 0, point.z)));
        game.Play();
        var powers = Scenes.Roots.SelectMany(root => root.Subtree()).OfType<RectNode>()
            .First(node => node.IsLive && node.Name == "Powers").ScreenRect.Center;
        return (play, powers, (x, z) => grid[(x, z)]);
    }

    private static float Brightness(PlayerWindow window, Vector2 point)
    {
        using var shot = window.TakeScreenshot();
        var color = shot.At(point);
        return color.R + color.G + color.B;
    }

    private static bool ClickUntilGrass(PlayerWindow window, Vector2 button, Vector2[] track)
    {
        var isGrass = CountGrass(window, track) == track.Length;
        if (!isGrass)
            window.Click(button);
        return isGrass;
    }

    private static bool ShowsEraser(PlayerWindow window, Vector2 point)
    {
        Vector2[] around = [.. Enumerable.Range(-10, 21).Select(step => point + Vector2.UnitY * step * 4)];
        window.Press(point);
        Thread.Sleep(300);
        var isShown = CountGrass(window, around) < around.Length;
        window.Release(point);
        return isShown;
    }

    private static int CountGrass(PlayerWindow window, Vector2[] points)
    {
        using var shot = window.TakeScreenshot();
        return points.Select(shot.At).Count(color => color.G > color.R + 0.08f && color.G > color.B + 0.15f);
    }
}
