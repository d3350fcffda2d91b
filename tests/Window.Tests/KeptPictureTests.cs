/*
 * Checks that pictures kept from one frame to the next look the same as ones drawn afresh. One
 * test films a small scene twice through the same list of changes, with and without drawing every
 * frame, and compares sampled pixels under the name of each change. The other plays the game in a
 * window whose size keeps changing and compares whole screenshots, row by row, before and after a
 * forced redraw. Both make the display in the test process before they open a window.
 */
using Wayhold.Engine.Rendering;
using Wayhold.Framework.Common;
using Wayhold.Game.App;
using Wayhold.Game.Battle;
using Wayhold.Game.Screens;
using Wayhold.Playtest;

namespace Wayhold.Window.Tests;

public sealed class KeptPictureTests
{
    [WindowTheory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_field_that_is_kept_between_frames_looks_like_one_drawn_afresh(int quality)
    {
        using var display = new DisplayInProcess();

        // Drawn only for its few pictures, nothing is ever seen for long enough to count as standing still.
        var afresh = Film(quality, drawsEveryFrame: false);
        var kept = Film(quality, drawsEveryFrame: true);

        // Both films have the same keys and sample the same places in the same order, so Zip pairs
        // each pixel with its twin. A failure names the changes whose pictures differ.
        Assert.DoesNotContain(afresh.Keys, change => !afresh[change].Zip(kept[change]).All(AreAlike));

        static bool AreAlike((Color First, Color Second) pixels) => pixels.First.IsNear(pixels.Second, 0.01f);
    }

    [WindowFact]
    public void A_battle_after_the_window_was_resized_at_home_looks_like_one_drawn_afresh()
    {
        (int Width, int Height)[] sizes = [(450, 800), (1280, 720), (1920, 1080), (1366, 768)];
        using var display = new DisplayInProcess(2000, 1200);
        using var game = new RunningGame(new HostSetup { Files = RunningGame.SavedAt(level: 8) });
        using var window = new ScenarioWindow();
        var unlike = new List<string>();
        // Holds the size that the last round ended with, which the next round switches to and
        // from: the second one goes between 450 x 800 and 1280 x 720.
        var before = window.Fit;
        game.Host.StepUntil(() => Scenes.Loaded is [{ Name: "Game" }] && game.Screen is HomeScreen);

        foreach (var (width, height) in sizes)
        {
            // As the home screen fades in, and again while the next level is laid out behind it, a third at a time.
            window.Resize(width, height);
            game.Host.StepUntil(() => Camera.Main is { IsCovered: true } && game.Screen is HomeScreen);
            game.Host.Step();
            window.Resize(before.WindowWidth, before.WindowHeight);
            game.Host.Step();
            window.Resize(width, height);
            game.Host.Step(2);
            Assert.Equal((width, height), (window.Fit.WindowWidth, window.Fit.WindowHeight));

            game.Play();
            game.Host.StepSeconds(3);
            // Differences are gathered over the four sizes and asserted at the end, so one bad
            // size does not hide another.
            unlike.AddRange(UnlikeRows(window, $"{width} x {height} after home"));

            window.Resize(before.WindowWidth, before.WindowHeight);
            game.Host.Step();
            window.Resize(width, height);
            game.Host.StepSeconds(1);
            unlike.AddRange(UnlikeRows(window, $"{width} x {height} in battle"));

            // Ends the battle by publishing the win instead of playing it out, which brings up the
            // screen whose button leads back home for the next round.
            game.Get<EventBus>().Publish(new LevelCompleteSignal { winer = AffiliationConstantID.PlayerBlue });
            game.Click(game.WaitFor<WinScreen>().ContinueButton);
            game.Host.StepUntil(() => game.Screen is HomeScreen);
            before = window.Fit;
        }

        Assert.Empty(game.Host.Errors);
        Assert.Empty(unlike);
    }

    /// <summary>
    /// Compares the window as drawn from the kept pictures with the same frame drawn afresh, and names the rows that
    /// differ, with how many of their pixels do.
    /// </summary>
    private static IEnumerable<string> UnlikeRows(ScenarioWindow window, string moment)
    {
        using var kept = window.TakeScreenshot();

        // A new quality has the whole field drawn again.
        var quality = Quality.Level;
        // Another level has to be drawn in between, because setting the same one again would be no
        // change: 0 goes by way of 1, 1 by way of 0 and 2 by way of 1. The host takes no step
        // here, so both screenshots show the same moment.
        Quality.Level = quality == 0 ? 1 : quality - 1;
        window.TakeScreenshot().Dispose();
        Quality.Level = quality;
        using var afresh = window.TakeScreenshot();

        var (width, height) = (kept.Fit.WindowWidth, kept.Fit.WindowHeight);
        // The spread fills the list before the method returns. A lazy query would read pixels only
        // after both screenshots had been disposed.
        return
        [
            .. from y in Enumerable.Range(0, height)
               let unlike = Enumerable.Range(0, width).Count(x => !kept.Pixel(x, y).IsNear(afresh.Pixel(x, y)))
               where unlike > 0
               select $"{moment}: row {y}, {unlike} pixels",
        ];
    }

    private static Dictionary<string, Color[]> Film(int quality, bool drawsEveryFrame)
    {
        using var host = new HeadlessHost();
        using var window = new ScenarioWindow(300, 490) { DrawsEveryFrame = drawsEveryFrame };
        // Has to start above 0, since the last change lowers the quality to 0 and would otherwise
        // change nothing.
        Quality.Level = quality;

        var field = Node.Create("Field");
        var camera = Put(new Camera { FieldOfView = 30 }, 0, 20, -20);
        camera.Node.LookAt(Vector3.Zero);
        Put(new Model(Mesh.Build(mesh => mesh.Sheet(8, 18, Palette.Green)), Material.Ground), 0, 0, 0);
        var tower = Mesh.Build(mesh => mesh.Box(1, 3, 1, Color.White));
        var (near, far) = (Put(new Model(tower), 0, 0, -1), Put(new Model(tower), 1, 0, 1));
        var walker = Put(new Model(tower) { Tint = Palette.Red }, -3, 0, 0);
        var ribbon = Put(new Ribbon(), 0, 0, 0);
        ribbon.SetPoints(new Vector3(-3, 0.05f, -5), new Vector3(3, 0.05f, 4));
        var puff = new ParticleEffect { Burst = 1, Size = 3, Sprite = ParticleSprite.Disc };

        (string Name, Action Make)[] changes =
        [
            ("one walks between two", () => walker.Node.TweenPosition(new Vector3(0.5f, 0, 0), 1.1f)),
            ("one turns", () => near.Node.LocalRotation = Rotations.Euler(0, 30, 40)),
            ("one is tinted", () => far.Tint = Palette.Blue),
            ("one fades", () => near.Tint = Color.White.WithAlpha(0.5f)),
            ("one goes", walker.Node.DestroyNow),
            ("a ribbon goes", ribbon.Clear),
            ("a puff comes", () => Put(new ParticleEmitter(puff), -2, 1, 4).Play()),
            ("the sun moves", () => Lighting.Current.ToSun = Vector3.Normalize(new Vector3(1, 1, 0))),
            ("the camera moves", () => camera.Node.LocalPosition += Vector3.UnitX),
            ("one goes from its new place", far.Node.DestroyNow),
            ("the quality falls", () => Quality.Level = 0),
        ];

        var pictures = new Dictionary<string, Color[]>();
        // The changes build on each other, so their order matters: the walker has to walk before
        // it goes, and the tower that fades is the one already turned. Each is pictured after one
        // step, to catch what was not redrawn at once, and after 60 more, when what stands still
        // has had time to be kept.
        foreach (var (name, make) in changes)
        {
            make();
            host.Step();
            pictures[$"just as {name}"] = PixelsOf(window);
            host.Step(60);
            pictures[$"long after {name}"] = PixelsOf(window);
        }

        Assert.Empty(host.Errors);
        return pictures;

        T Put<T>(T component, float x, float y, float z) where T : NodeComponent =>
            field.AddChild(new Node { LocalPosition = new Vector3(x, y, z) }).Add(component);
    }

    /// <summary>
    /// Samples the middle of each 8 x 8 cell, column by column: first 4, 4, then 4, 12.
    /// </summary>
    private static Color[] PixelsOf(ScenarioWindow window)
    {
        const int Step = 8;
        using var picture = window.TakeScreenshot();
        return
        [
            .. from x in Enumerable.Range(0, Viewport.Width / Step)
               from y in Enumerable.Range(0, Viewport.Height / Step)
               select picture.At(new Vector2(x + 0.5f, y + 0.5f) * Step),
        ];
    }
}
