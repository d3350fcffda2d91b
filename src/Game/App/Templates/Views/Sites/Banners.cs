using Wayhold.Engine.Rendering;

namespace Wayhold.Game.App;

/// <summary>The banner that flies over a site, in the shape of its side.</summary>
internal static class Banners
{
    private const float PoleHeight = 0.9f;

    /// <summary>How high the knob on top of the pole stands over the banner's foot.</summary>
    public const float Height = PoleHeight + 0.065f;

    private static readonly Mesh Pole = Mesh.Build(mesh =>
    {
        mesh.Block(0.055f, PoleHeight, 0.055f, Palette.WoodDark);
        mesh.Sphere(0.065f, Palette.Gold, 4).At(0, PoleHeight, 0);
    });

    private static readonly Mesh[] Cloths =
    [
        Cloth([new(0, 0), new(0.44f, 0), new(0.56f, 0.08f), new(0.6f, 0.22f), new(0.56f, 0.36f), new(0.44f, 0.44f),
            new(0, 0.44f)]),
        Cloth([new(0, 0), new(0.72f, -0.03f), new(0.44f, 0.22f), new(0.72f, 0.47f), new(0, 0.44f)]),
        Mesh.Build(mesh => mesh.Decal([new(0, 0.08f), new(0.55f, 0.26f), new(0, 0.44f)], FieldColors.Side)),
    ];

    /// <summary>Plants a banner at the node, dresses it and the models by side, and makes it wave.</summary>
    public static ClipPlayer Plant(Node foot, params Model[] models)
    {
        foot.Add(new Model(Pole));
        var cloth = foot.AddAt("Cloth", 0, PoleHeight - 0.56f, 0);
        cloth.LocalScale = new Vector3(1, 1.22f, 1);
        foot.Add(new AffiliationComponentView(SideLooks.Config, SideLooks.Site, models)
        {
            ExtraRenderers = [.. Cloths.Select(shape => cloth.Add(new Model(shape)))],
        });
        return cloth.Add(new ClipPlayer(new MotionClip("Wave", 1.7f, Wave) { Loops = true }));

        void Wave(float phase) => cloth.LocalRotation =
            Rotations.Euler(0, 16 * float.SinPi(2 * phase + foot.Position.X), 3 * float.SinPi(4 * phase));
    }

    private static Mesh Cloth(Vector2[] outline) => Mesh.Build(mesh =>
    {
        mesh.Decal(outline, FieldColors.Side).Accent();
        mesh.Decal([new(0.12f, 0.22f), new(0.23f, 0.09f), new(0.34f, 0.22f), new(0.23f, 0.35f)], Color.White)
            .At(0, 0, -0.01f);
    });
}
