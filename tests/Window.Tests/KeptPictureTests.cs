using Wayhold.Engine.Rendering;
using Wayhold.Game.App;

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

        Assert.DoesNotContain(afresh.Keys, change => !afresh[change].Zip(kept[change]).All(AreAlike));

        static bool AreAlike((Color First, Color Second) pixels) => pixels.First.IsNear(pixels.Second, 0.01f);
    }

    private static Dictionary<string, Color[]> Film(int quality, bool drawsEveryFrame)
    {
        using var host = new HeadlessHost();
        using var window = new ScenarioWindow(300, 490) { DrawsEveryFrame = drawsEveryFrame };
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
