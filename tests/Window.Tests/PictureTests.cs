/*
 * Compares screenshots of rendered windows with the colours expected at known places. One test
 * drives the showcase program on a desk; the others use a display in the test's own process and
 * step a host or a running game themselves. Put places a component in the active scene,
 * TakeScreenshot gives the picture, and positions are read in canvas units, which a camera's
 * WorldToScreen supplies for points in the world. BareEdges works on raw window pixels instead,
 * since it looks at the margins outside the canvas.
 */
using Wayhold.Engine.Rendering;
using Wayhold.Engine.UI;
using Wayhold.Framework.Common;
using Wayhold.Game.App;
using Wayhold.Game.Battle;
using Wayhold.Game.Screens;
using Wayhold.Playtest;
using static Wayhold.Window.Tests.Colors;

namespace Wayhold.Window.Tests;

public sealed class PictureTests
{
    private static readonly Color Grass = Color.Rgb(0x80C060);

    [WindowFact]
    public void The_real_window_shows_field_and_canvas_and_fills_its_margins_when_resized()
    {
        using var desk = new Desk();
        var (program, window) = desk.OpenShowcase();

        foreach (var (width, height) in new[] { (450, 800), (1200, 600) })
        {
            window.Resize(width, height);
            // The count is taken after the resize, so two further frames must be noted before the
            // screenshot; one taken at once could still show the former size.
            program.WaitForNote("Frame", program.Noted("Frame").Length + 2);

            using var picture = window.TakeScreenshot();
            AssertNear(Showcase.Grass, picture.At(new Vector2(20, 1900)));
            AssertNear(Palette.Orange, picture.At(Showcase.ButtonPosition + new Vector2(200, 0)), tolerance: 0.2f);

            // The field carries on over the margins, as far as its ground reaches.
            if (picture.Fit.HasMargins)
                AssertNear(Showcase.Grass, picture.At(new Vector2(-500, 960)));
        }
    }

    [WindowTheory]
    [InlineData(1920, 1080)]
    [InlineData(1366, 768)]
    [InlineData(2560, 1080)]
    [InlineData(701, 1301)]
    public void The_backdrops_of_the_home_win_and_lose_screens_reach_the_windows_outermost_pixels(int width, int height)
    {
        // The display is larger than each window size above, so no window is cut off by it.
        using var display = new DisplayInProcess(2600, 1500);
        using var game = new RunningGame(new HostSetup { Files = RunningGame.SavedAt(level: 7) });
        using var window = new ScenarioWindow(width, height) { DrawsEveryFrame = false };
        // Findings are gathered over the three screens and asserted at the end, so one failure
        // lists them together.
        var bare = new List<string>();

        game.Host.StepUntil(() => game.IsLoaded);
        game.Host.StepSeconds(1);
        bare.AddRange(BareEdges(window, "home"));
        // One round for each winner, so both outcomes are looked at. The type's name labels the
        // findings.
        foreach (var winner in new[] { AffiliationConstantID.PlayerBlue, AffiliationConstantID.PlayerRed })
        {
            game.Play();
            game.Get<EventBus>().Publish(new LevelCompleteSignal { winer = winner });
            var result = game.WaitFor<WinLoseScreen>();
            game.Host.StepSeconds(1);
            bare.AddRange(BareEdges(window, result.GetType().Name));
            // Leaves the result screen, so that the next round can start with Play again.
            game.Click(result.ContinueButton);
        }

        Assert.Empty(game.Host.Errors);
        Assert.Empty(bare);
    }

    [WindowTheory]
    [InlineData(0, 360, 640)]
    [InlineData(1, 700, 640)]
    [InlineData(2, 360, 800)]
    public void Everything_is_drawn_where_the_camera_projects_it(int quality, int width, int height)
    {
        using var display = new DisplayInProcess();
        using var host = new HeadlessHost();
        using var window = new ScenarioWindow(width, height);
        Quality.Level = quality;

        // The camera looks straight down from y = 20 without perspective, so world x runs across
        // the picture, z runs up it, and a thing's height does not shift where it is seen. The
        // points checked lie within 7.2 of the centre, inside the half height of 10.
        var camera = Put(new Camera { IsOrthographic = true, HalfHeight = 10 }, 0, 20, 0);
        camera.Node.LocalRotation = Rotations.Euler(90, 0, 0);
        Put(new Model(Mesh.Build(mesh => mesh.Sheet(30, 30, Grass)), Material.Ground), 0, 0, 0);
        // Seen from above, the accent box covers the middle unit of the house and the wooden box
        // shows around it. With the house at x = 2, the point 2 hits the accent and 2.8 the wood.
        var house = Mesh.Build(mesh =>
        {
            mesh.Box(2, 2, 2, Palette.Wood);
            mesh.Box(1, 1, 1, Color.White).At(0, 2, 0).Accent();
        });
        Put(new Model(house, new Material(Palette.Red)), -3, 0, 7);
        // Tint replaces the material's red on the accent box only: the wood beside it must keep
        // its own colour.
        Put(new Model(house, new Material(Palette.Red)) { Tint = Palette.Blue }, 2, 0, 7);
        Put(new Model(house, Material.Unlit(Color.Black.WithAlpha(0.5f))), -3, -2.5f, 2);
        var puddle = Mesh.Build(mesh => mesh.Disc(1.5f, Color.Black.WithAlpha(0.5f)));
        // Lies 0.01 above the ground so that the two surfaces do not share a depth. The ribbon
        // crosses it at 0.1, one unit wide, so z = -1 shows gold and z = 0 the darkened grass.
        Put(new Model(puddle, Material.Ground), 3, 0.01f, -1);
        Put(new Ribbon { Width = 1, StartColor = Palette.Gold, EndColor = Palette.Gold }, 0, 0, 0)
            .SetPoints(new Vector3(-4, 0.1f, -1), new Vector3(4, 0.1f, -1));
        // Placed 5 below the ground, which would hide it if depth decided, yet it must be seen.
        // Six wide and half filled, it is purple left of x = 0 and ink to the right.
        Put(new FieldPlate(6, 1) { Color = Palette.Purple, RimColor = Palette.Ink, Fill = 0.5f }, 0, -5, -4);
        Put(new FieldLabel("I") { Height = 2, Color = Palette.Cream }, -3, 0, -7);
        Put(new FieldIcon(Sprite.Named("icons/coin"), 2) { Color = Color.Black }, 0, 0, -7);
        var dot = new ParticleEffect { Burst = 1, Size = 2, Sprite = ParticleSprite.Disc, Colors = [Palette.Orange] };
        Put(new ParticleEmitter(dot), 3, 1, -7).Play();
        host.Step(3);

        using var picture = window.TakeScreenshot();
        // The expected shadow follows the quality level: where shadows are off, the same point
        // must be plain grass.
        var shadowed = Quality.Current.HasShadows ? Grass * Lighting.Current.ShadowColor : Grass;
        Assert.Empty(host.Errors);
        AssertNear(Grass, Seen(-4.5f, 7));
        // Just beyond the red house's right side, which ends at x = -2, where its shadow falls;
        // the plain grass above is read on its other side.
        AssertNear(shadowed, Seen(-1.7f, 7.2f), tolerance: 0.08f);
        AssertNear(Palette.Red, Seen(-3, 7), tolerance: 0.08f);
        AssertNear(Palette.Blue, Seen(2, 7), tolerance: 0.08f);
        AssertNear(Palette.Wood, Seen(2.8f, 7), tolerance: 0.08f);
        AssertNear(Grass.Darker(0.5f), Seen(-3, 2));
        AssertNear(Grass.Darker(0.5f), Seen(3, 0));
        AssertNear(Palette.Gold, Seen(3, -1));
        AssertNear(Palette.Purple, Seen(-1.5f, -4));
        AssertNear(Palette.Ink, Seen(1.5f, -4));
        AssertNear(Palette.Cream, Seen(-3, -7));
        AssertNear(Color.Black, Seen(0, -7));
        AssertNear(Palette.Orange, Seen(3, -7));

        // Takes a point on the ground, projects it with the camera and reads the picture there, so
        // a drawing that disagrees with the projection gives a wrong colour.
        Color Seen(float x, float z) => picture.At(camera.WorldToScreen(new Vector3(x, 0, z)));
    }

    [WindowFact]
    public void Letters_stay_right_when_so_many_sizes_are_shown_that_their_atlas_fills()
    {
        using var display = new DisplayInProcess();
        using var host = new HeadlessHost();
        using var window = new ScenarioWindow(360, 640);
        Put(new Camera { IsOrthographic = true }, 0, 0, -5);
        Put(new FieldLabel("I") { Height = 1, Color = Palette.Gold }, 0, 0, 0);
        var crowd = Put(new FieldLabel { Height = 4 }, 0, 20, 0);

        foreach (var letter in "ABCDEFGHJKLMNOPQRSTUVWXYZ0123456789")
        {
            crowd.Text = $"{letter}";
            // The screenshot is taken inside the loop, so each letter is drawn before the next
            // replaces it and the gold letter is checked after each.
            using var picture = window.TakeScreenshot();
            AssertNear(Palette.Gold, picture.At(Viewport.Size / 2));
        }
    }

    /// <summary>
    /// Names the outermost rows and columns of a window's margins that are not like the backdrop a few pixels in: the
    /// field or the clear colour showing past its edge. A flake of confetti that flies out there is let pass.
    /// </summary>
    private static List<string> BareEdges(ScenarioWindow window, string screen)
    {
        // How far in, in pixels, the comparison pixel lies from the edge.
        const int In = 3;
        using var picture = window.TakeScreenshot();
        var fit = picture.Fit;
        var (right, bottom) = (fit.WindowWidth - 1, fit.WindowHeight - 1);
        var (columns, rows) = (Enumerable.Range(0, fit.WindowWidth), Enumerable.Range(0, fit.WindowHeight));
        (string Name, bool IsMargin, IEnumerable<(int X, int Y, int InX, int InY)> Pixels)[] edges =
        [
            ("left", fit.Width < fit.WindowWidth, rows.Select(y => (0, y, In, y))),
            ("right", fit.Width < fit.WindowWidth, rows.Select(y => (right, y, right - In, y))),
            ("top", fit.Height < fit.WindowHeight, columns.Select(x => (x, 0, x, In))),
            ("bottom", fit.Height < fit.WindowHeight, columns.Select(x => (x, bottom, x, bottom - In))),
        ];

        // An edge is reported when more than a twentieth of it differs. For 1080 pixels the limit
        // is 1080 / 20 = 54, so 55 unlike pixels are named and 54 are let pass.
        return
        [
            .. from edge in edges
               where edge.IsMargin
               let all = edge.Pixels.ToList()
               let unlike = all.Count(p => !picture.Pixel(p.X, p.Y).IsNear(picture.Pixel(p.InX, p.InY)))
               where unlike > all.Count / 20
               select $"{screen}: {unlike} of {all.Count} pixels of the {edge.Name} edge",
        ];
    }

    /// <summary>
    /// Gives the component a node of its own at that position and returns the component, so calls
    /// such as SetPoints or Play can follow.
    /// </summary>
    private static T Put<T>(T component, float x, float y, float z)
        where T : NodeComponent => Scenes.Active.Add(new Node { LocalPosition = new Vector3(x, y, z) }).Add(component);
}
