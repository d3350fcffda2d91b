/*
 * Builds each mesh once, in a static initialiser, so that nodes showing the same model share it.
 * ShowcaseField places the meshes and draws Tower, House and Soldier with a side's material; each
 * of these three marks one white part with Accent(). Parts are placed from the model's own origin
 * with y as height, and the doors face negative z, where the field's camera stands.
 */
using Wayhold.Engine.Rendering;
using Wayhold.Game.App;

namespace Wayhold.Playtest;

/// <summary>The showcase's models, which between them use most of the mesh builder.</summary>
internal static class ShowcaseMeshes
{
    public static Mesh Meadow { get; } = Mesh.Build(mesh =>
    {
        mesh.Sheet(40, 60, Showcase.Grass);
        // The discs lie at heights 0.01 and 0.02, so that neither shares a plane with the sheet or
        // with the other. The smaller one on top leaves a rim of sand, 2.1 - 1.8 = 0.3 wide along
        // z.
        mesh.Disc(2.1f, Palette.Sand).Scaled(1.2f, 1, 1).At(3.4f, 0.01f, -0.6f);
        mesh.Disc(1.8f, Palette.BlueLight).Scaled(1.2f, 1, 1).At(3.4f, 0.02f, -0.6f);
    });

    public static Mesh Tower { get; } = Mesh.Build(mesh =>
    {
        mesh.Cylinder(1.15f, 0.25f, Palette.StoneDark, bevel: 0.08f);
        mesh.Cylinder(0.9f, 1.7f, Palette.Stone, topRadius: 0.78f);
        mesh.Ring(0.7f, 0.98f, Palette.Cream, height: 0.25f, sides: 12).At(0, 1.6f, 0);
        // Starts where the ring ends, at 1.6 + 0.25 = 1.85; a change to the ring's height has to
        // move the cone and the flag too.
        mesh.Cone(1.1f, 1.3f, Color.White).At(0, 1.85f, 0).Accent();
        mesh.Box(0.5f, 0.9f, 0.2f, Palette.WoodDark).At(0, 0, -0.83f);
        mesh.Cylinder(0.04f, 0.9f, Palette.WoodDark, sides: 5).At(0, 3, 0);
        mesh.Cutout([new(0, 0), new(0.8f, 0), new(0.55f, 0.25f), new(0.8f, 0.5f), new(0, 0.5f)], 0.05f, Palette.Gold)
            .At(0, 3.35f, 0);
    });

    public static Mesh House { get; } = Mesh.Build(mesh =>
    {
        mesh.Box(2.1f, 0.2f, 2.1f, Palette.StoneDark, bevel: 0.07f);
        mesh.Box(1.7f, 1.3f, 1.7f, Palette.Cream, bevel: 0.1f);
        // Sits 0.05 below the top of the 1.3 high walls, so that no gap opens between them.
        mesh.Roof(2.2f, 1, 2.1f, Color.White, hip: 0.3f).At(0, 1.25f, 0).Accent();
        mesh.Box(0.5f, 0.9f, 0.1f, Palette.Wood, bevel: 0.04f).At(0, 0.1f, -0.86f);
        mesh.Box(0.3f, 0.8f, 0.3f, Palette.Stone, bevel: 0.04f).At(0.55f, 1.5f, 0.3f);
    });

    public static Mesh Soldier { get; } = Mesh.Build(mesh =>
    {
        mesh.Cylinder(0.24f, 0.45f, Color.White, sides: 8, topRadius: 0.15f).Accent();
        mesh.Sphere(0.19f, Palette.Skin, sides: 8).At(0, 0.57f, 0);
        // A little wider than the head's 0.19, so that the helmet encloses it.
        mesh.Dome(0.21f, Palette.Stone, sides: 8).At(0, 0.62f, 0);
        mesh.Box(0.05f, 1, 0.05f, Palette.Wood).At(0.28f, 0, 0.05f);
    });

    public static Mesh Grove { get; } = Mesh.Build(mesh =>
    {
        mesh.Cylinder(0.16f, 0.6f, Palette.WoodDark, sides: 6);
        mesh.Cone(0.85f, 1.2f, Palette.GreenDark, sides: 7).Faceted().At(0, 0.5f, 0);
        mesh.Cone(0.62f, 1.1f, Palette.GreenDark, sides: 7).FadingTo(Palette.Green).Faceted().At(0, 1.15f, 0);
        mesh.Sphere(0.45f, Palette.StoneDark, sides: 6).Roughened(0.09f).Scaled(1.2f, 0.8f, 1).At(0.9f, 0.15f, -0.8f);
    });

    public static Mesh Confetto { get; } = Mesh.Build(mesh => mesh.Box(1, 1, 1, Color.White));
}
