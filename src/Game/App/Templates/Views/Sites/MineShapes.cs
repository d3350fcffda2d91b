/*
 * Composes the mine's single mesh from boulders, a timbered entrance, a cart and gold nuggets, and
 * returns the spot on the crag where the banner's pole stands.
 */
using Wayhold.Engine.Rendering;

namespace Wayhold.Game.App;

/// <summary>A crag veined with gold, with a timbered shaft and a full cart. A mine does not grow.</summary>
internal static class MineShapes
{
    /// <summary>
    /// BuildingShapeView clamps the level to the array's length, so with one entry a mine of any
    /// level gets this shape.
    /// </summary>
    public static BuildingShape[] Levels { get; } = [BuildingShape.Of(1, Compose)];

    private static Vector3 Compose(MeshBuilder mesh)
    {
        mesh.Boulder(0.74f, 1.3f, seed: 3).At(0, 0, 0.2f);
        mesh.Boulder(0.38f, 0.62f, seed: 5).At(-0.58f, 0, -0.08f);
        mesh.Boulder(0.36f, 0.75f, seed: 8).At(0.56f, 0, 0.2f);

        mesh.Block(0.56f, 0.6f, 0.5f, Palette.Ink).At(0, 0, -0.35f);
        foreach (var x in new[] { -0.3f, 0.3f })
            mesh.Block(0.14f, 0.62f, 0.5f, Palette.Wood).At(x, 0, -0.38f);

        mesh.Block(0.86f, 0.14f, 0.46f, FieldColors.Side).Accent().At(0, 0.6f, -0.42f);

        mesh.Block(0.3f, 0.26f, 0.3f, Palette.WoodDark, taper: 1.35f).At(0.62f, 0, -0.46f);
        // X, Y and Z are a nugget's centre and W its radius. The first fills the cart, whose rim
        // is at 0.26, and heaps up to 0.5.
        Vector4[] nuggets =
        [
            new(0.62f, 0.3f, -0.46f, 0.2f), new(-0.16f, 1.08f, -0.12f, 0.22f), new(0.34f, 0.92f, -0.04f, 0.17f),
            new(-0.6f, 0.56f, -0.2f, 0.17f), new(-0.52f, 0.06f, -0.56f, 0.12f), new(0.62f, 0.72f, 0.14f, 0.11f),
        ];
        foreach (var nugget in nuggets)
            mesh.Sphere(nugget.W, Palette.GoldDark, 5).FadingTo(Palette.Gold).Faceted().At(nugget.AsVector3());

        return new Vector3(0.05f, 1.15f, 0.3f);
    }
}
