/*
 * Holds plant and stone meshes that are built once and shared by the woods, the outskirts and the
 * obstacles, so a new shape or size shows in all of them that use it. Boulder and Scatter are the
 * helpers with which other looks build rocks and spread their parts.
 */
using Wayhold.Engine.Rendering;

namespace Wayhold.Game.App;

/// <summary>What grows and lies about, on the field and around it.</summary>
internal static class Nature
{
    public static readonly Mesh Pine = Mesh.Build(mesh =>
    {
        mesh.Lathe([new(0.13f, 0), new(0.11f, 0.45f)], Palette.WoodDark, 4);
        // Each cone is 0.8 tall and starts below the tip of the one beneath, so no gap shows; the
        // last ends at 2.02. The turn grows with the foot, which keeps their seven sides from
        // lining up.
        foreach (var (radius, foot) in new[] { (0.62f, 0.35f), (0.49f, 0.8f), (0.34f, 1.22f) })
        {
            mesh.Lathe([new(radius, foot), new(0, foot + 0.8f)], FieldColors.Pine, 7)
                .FadingTo(FieldColors.PineLight.Lighter(foot / 8))
                .Faceted()
                .Turned(0, foot * 70, 0);
        }
    });

    public static readonly Mesh Oak = Broadleaf(Palette.GreenDark, Color.Rgb(0x8BDB55));
    public static readonly Mesh Maple = Broadleaf(Color.Rgb(0xE59A2E), Color.Rgb(0xFFDA5E));

    public static readonly Mesh Bush = Mesh.Build(mesh =>
    {
        foreach (var (x, radius) in new[] { (-0.18f, 0.4f), (0.3f, 0.28f) })
        {
            Vector2[] profile = [new(radius, 0), new(radius * 0.85f, radius * 0.7f), new(0, radius * 1.15f)];
            mesh.Lathe(profile, Palette.GreenDark, 6)
                .FadingTo(Palette.Green)
                .Roughened(0.04f)
                .At(x, 0, -x / 3);
        }
    });

    public static readonly Mesh Stones = Mesh.Build(mesh =>
    {
        mesh.Boulder(0.34f, 0.36f, seed: 2);
        mesh.Boulder(0.18f, 0.18f, seed: 4).At(0.4f, 0, -0.18f);
    });

    /// <summary>
    /// The profile has unit size and is scaled last, so the roughness grows with the stone. Its
    /// foot starts a tenth of the height below ground. The seed sets both roughness and turn.
    /// </summary>
    public static MeshPart Boulder(this MeshBuilder mesh, float radius, float height, int seed) => mesh
        .Lathe([new(1, -0.1f), new(0.88f, 0.5f), new(0.5f, 0.92f), new(0, 1)], FieldColors.Boulder, 6)
        .FadingTo(FieldColors.BoulderLight)
        .Roughened(0.1f, seed)
        .Turned(0, seed * 47, 0)
        .Scaled(radius, height, radius);

    /// <summary>Spreads points evenly, though not in rows, over a disc of radius 1.</summary>
    public static IEnumerable<Vector3> Scatter(int count) => Enumerable.Range(0, count)
        .Select(index => ViewParts.Around(count == 1 ? 0 : MathF.Sqrt((index + 0.5f) / count), index * 137.5f));

    /// <summary>
    /// The crown starts at 0.5, below the trunk's top at 0.7, and hides it.
    /// </summary>
    private static Mesh Broadleaf(Color shade, Color light) => Mesh.Build(mesh =>
    {
        mesh.Lathe([new(0.16f, 0), new(0.11f, 0.7f)], Palette.WoodDark, 4);
        mesh.Lathe([new(0.3f, 0.5f), new(0.66f, 0.85f), new(0.56f, 1.35f), new(0, 1.65f)], shade, 7)
            .FadingTo(light)
            .Roughened(0.07f, 1);
    });
}
