/*
 * Plays the real game in a window with real pointer input and judges it by the colours of
 * screenshots. Prepare first writes a save and a config with a small level into the desk's data
 * folder, then runs the same state headlessly to learn where buttons and field points lie on the
 * screen. Each test opens the game, clicks play until grass shows along a track of points, and
 * then flicks or clicks. Since the game runs in another process, the tests poll it with WaitUntil
 * and do not step it.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Wayhold.Engine.UI;
using Wayhold.Game.Meta;
using Wayhold.Game.Screens;

namespace Wayhold.Window.Tests;

public sealed class BattleGestureTests
{
    /// <summary>
    /// The barracks at Z -4 and the mine at Z 4 are the ends of the way that the flicks lay along X
    /// 0. The tracks, at Z -2 to 2, lie between them, so moving either building means changing
    /// those too.
    /// </summary>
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
        var (play, onScreen) = Prepare(desk);
        var (game, window) = desk.Open(Launch.Game);

        // Units pass over single points of a way; only the way itself covers them all.
        Vector2[] track = [.. Enumerable.Range(-2, 5).Select(z => onScreen(0, z))];
        game.WaitUntil(() => ClickUntilGrass(window, play, track), "the battlefield");
        // Grass can show before the battle takes input, and a flick made then would be lost. The
        // eraser that appears under a press proves that input is heeded.
        game.WaitUntil(() => ShowsEraser(window, onScreen(-3, 0)), "the battlefield to take input");

        window.Flick(onScreen(0, -4), onScreen(0, 4));
        game.WaitUntil(() => CountGrass(window, track) == 0, "the way");

        // Starts on open ground at X -3 and crosses the way at X 0, which makes it a swipe that
        // erases.
        window.Flick(onScreen(-3, 0), onScreen(3, 0));
        game.WaitUntil(() => CountGrass(window, track) == track.Length, "the way to go");
    }

    [WindowFact]
    public void In_a_wide_window_a_pop_ups_shade_fills_the_margins_and_a_click_there_closes_nothing()
    {
        using var desk = new Desk();
        var spots = Prepare(desk);
        var (play, onScreen) = spots;
        var (game, window) = desk.Open(Launch.Game);
        window.Resize(1280, 720);
        Vector2[] track = [.. Enumerable.Range(-2, 5).Select(z => onScreen(0, z))];
        game.WaitUntil(() => ClickUntilGrass(window, play, track), "the battlefield");

        // Where the field carries on beyond the screen's edge, until the shade falls over it.
        var margin = new Vector2(-200, 960);
        // Taken before the pop-up opens, as the measure for IsShaded: with 1.2 here, the margin
        // counts as shaded below 0.9.
        var field = Brightness(window, margin);
        var nextTry = DateTime.MinValue;
        // IsShaded is asked first, so no more clicks are made once the shade is there. OpenPowers
        // only clicks and never ends the wait itself.
        game.WaitUntil(() => IsShaded() || OpenPowers(), "the powers' shade");

        window.Click(margin);
        // Gives a pop-up that wrongly closes the time to do so before the shade is checked.
        Thread.Sleep(1000);
        Assert.True(IsShaded());

        // This point lies within the screen, where a click on the shade does close the pop-up.
        window.Click(new Vector2(540, 100));
        game.WaitUntil(() => !IsShaded(), "the shade to lift");

        bool IsShaded() => Brightness(window, margin) < field * 0.75f;

        // The pop-up takes a moment to show, and a second click would fall on its shade.
        bool OpenPowers()
        {
            if (DateTime.UtcNow > nextTry)
            {
                window.Click(spots.Powers);
                nextTry = DateTime.UtcNow.AddSeconds(1.5);
            }

            return false;
        }
    }

    [WindowFact]
    public void In_a_tall_window_the_hud_keeps_to_the_top_edge_and_a_spell_at_the_bottom_edge_casts()
    {
        using var desk = new Desk();
        var spots = Prepare(desk, rating: 560);
        var (play, onScreen) = spots;
        // Without a charge the wait at the end could never succeed, so this stops early and names
        // the spell.
        Assert.True(spots.Charges > 0, $"The first spell, {spots.SpellId}, has no charges to cast.");
        var (game, window) = desk.Open(Launch.Game);
        Vector2[] track = [.. Enumerable.Range(-2, 5).Select(z => onScreen(0, z))];
        game.WaitUntil(() => ClickUntilGrass(window, play, track), "the battlefield");

        // Resized while the battle runs: what keeps to an edge of the screen follows that edge of the window.
        window.Resize(333, 777);
        var shown = window.Fit.Shown;
        // The shifts from the screen's edges to the window's. On a screen of 1080 by 1920 units
        // shown at full width, 333 x 777 shows 2520 units of height, so 300 are added at each end.
        var (up, down) = (new Vector2(0, shown.Max.Y - Viewport.Height), new Vector2(0, shown.Y));
        Assert.True(down.Y < -100, $"A window of 333 x 777 shows {shown}.");
        game.WaitUntil(() => Shows(window, spots.Surrender + up, 46, IsRed), "the surrender button at the top edge");
        game.WaitUntil(() => Shows(window, spots.Spell + down, 72, IsPurple), "the spell at the bottom edge");

        // The field still takes a drag where it shows.
        game.WaitUntil(() => ShowsEraser(window, onScreen(-3, 0)), "the battlefield to take input");
        window.Flick(onScreen(0, -4), onScreen(0, 4));
        game.WaitUntil(() => CountGrass(window, track) == 0, "the way");

        var nextTry = DateTime.MinValue;
        // The spell counts as cast once the save holds fewer charges. While the save does not name
        // the spell, Charges gives null, the comparison is false and Cast tries again.
        game.WaitUntil(() => Charges(desk, spots.SpellId) < spots.Charges || Cast(), "a charge spent");

        bool Cast()
        {
            if (DateTime.UtcNow > nextTry)
            {
                window.Click(spots.Spell + down);
                // The card with the cast button appears only after the spell is chosen, so the
                // second click has to wait for it.
                Thread.Sleep(800);
                window.Click(spots.Cast + down);
                nextTry = DateTime.UtcNow.AddSeconds(1.5);
            }

            return false;
        }
    }

    /// <summary>Fills the data folder, and finds out in a headless run where things will be on the screen.</summary>
    private static Spots Prepare(Desk desk, int rating = 500)
    {
        var files = RunningGame.SavedAt(level: 10, rating);
        var levels = new { levels = new[] { new { scene_name = "Drill", scene = Level } } };
        var settings = new { game_settings = new { levels_config = levels } };
        files.Replace("config.json", JsonConvert.SerializeObject(settings));
        // Copied before the headless run starts, so nothing that run changes gets into the real
        // game's save.
        foreach (var name in new[] { "config.json", Preferences.FileName })
            File.WriteAllText(Path.Combine(desk.DataFolder, name), files.ReadText(name));

        using var game = RunningGame.Start(new HostSetup { Files = files });
        var play = game.WaitFor<HomeScreen>().PlayButton.RectNode.ScreenRect.Center;
        // Worked out in advance for whole X and Z from -4 to 4, because the headless run is
        // disposed when this method returns. Asking for any other point throws.
        var grid = Enumerable.Range(-4, 9).SelectMany(x => Enumerable.Range(-4, 9).Select(z => (x, z)))
            .ToDictionary(point => point, point => HeadlessBattle.OnScreen(new Vector3(point.x, 0, point.z)));
        game.Play();
        var nodes = Scenes.Roots.SelectMany(root => root.Subtree()).OfType<RectNode>().ToList();
        var spell = game.WaitFor<GameScreen>().Node.FindAllBelow<SpellView>().First();
        return new Spots(play, (x, z) => grid[(x, z)])
        {
            Powers = Middle("Powers"),
            Surrender = Middle("Surrender"),
            Spell = spell.RectNode.ScreenRect.Center,
            SpellId = spell.SpellId,
            Charges = game.Get<SpellStorageData>().GetAmount(spell.SpellId),

            // The card that holds it is hidden until a spell is chosen.
            Cast = nodes.First(node => node.Name == "Apply").ScreenRect.Center,
        };

        Vector2 Middle(string name) => nodes.First(node => node.IsLive && node.Name == name).ScreenRect.Center;
    }

    /// <summary>What the save holds of a spell, or none of it while the save names it nowhere.</summary>
    private static int? Charges(Desk desk, string spell)
    {
        // The save is JSON whose values can be JSON texts themselves, so the spells have to be
        // parsed a second time.
        var records = JObject.Parse(File.ReadAllText(Path.Combine(desk.DataFolder, Preferences.FileName)));
        var spells = JObject.Parse((string?)records["tal.storage.spells"] ?? "{}");
        return (int?)spells["spells"]?[spell];
    }

    /// <summary>Whether most of a ring around a point, between a button's picture and its rim, looks so.</summary>
    private static bool Shows(PlayerWindow window, Vector2 middle, float radius, Func<Color, bool> isLike)
    {
        using var shot = window.TakeScreenshot();
        var ring = Enumerable.Range(0, 8).Select(step => middle + radius * Vector2.Transform(Vector2.UnitX,
            Matrix3x2.CreateRotation(step * MathF.PI / 4)));
        // Two of the eight points, 45 degrees apart, may miss, as when something covers a part of
        // the ring.
        return ring.Count(point => isLike(shot.At(point))) >= 6;
    }

    private static bool IsRed(Color color) => color.R > color.G + 0.3f && color.R > color.B + 0.3f;

    private static bool IsPurple(Color color) => color.B > color.G + 0.2f && color.R > color.G + 0.1f;

    private static float Brightness(PlayerWindow window, Vector2 point)
    {
        using var shot = window.TakeScreenshot();
        var color = shot.At(point);
        return color.R + color.G + color.B;
    }

    /// <summary>
    /// Meant to be polled: it clicks only while grass is missing, and the answer comes from the
    /// shot before the click, so success shows one round later at the earliest.
    /// </summary>
    private static bool ClickUntilGrass(PlayerWindow window, Vector2 button, Vector2[] track)
    {
        var isGrass = CountGrass(window, track) == track.Length;
        if (!isGrass)
            window.Click(button);
        return isGrass;
    }

    private static bool ShowsEraser(PlayerWindow window, Vector2 point)
    {
        // Takes 21 points, 4 apart, from 40 below to 40 above. They must all be on grass before
        // the press, or the check passes with no eraser there.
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
        // Grass is a colour in which green leads red by more than 0.08 and blue by more than 0.15:
        // (0.4, 0.55, 0.3) counts, a grey does not.
        return points.Select(shot.At).Count(color => color.G > color.R + 0.08f && color.G > color.B + 0.15f);
    }

    /// <summary>
    /// Positions are in screen units, not window pixels, so they stay usable after the window is
    /// resized. Only what keeps to an edge needs a shift.
    /// </summary>
    private sealed record Spots(Vector2 Play, Func<int, int, Vector2> OnScreen)
    {
        public Vector2 Powers { get; init; }

        public Vector2 Surrender { get; init; }

        public Vector2 Spell { get; init; }

        public Vector2 Cast { get; init; }

        public string SpellId { get; init; } = "";

        public int Charges { get; init; }
    }
}
