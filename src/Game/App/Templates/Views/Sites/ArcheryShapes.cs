/*
 * Builds the archery range's mesh for each of the four levels. BuildingShape.Levels runs Compose
 * once a level, which sets up the main tower, a door and a target, then a second tower from level
 * 2 and a third from level 3. Tower returns the tip of its roof, and the main tower's tip gives
 * the banner its place.
 */
using Wayhold.Engine.Rendering;

namespace Wayhold.Game.App;

/// <summary>A round watchtower under a pointed roof, with a target. It rises, and gains side towers.</summary>
internal static class ArcheryShapes
{
    public static BuildingShape[] Levels { get; } = BuildingShape.Levels(Compose);

    private static Vector3 Compose(MeshBuilder mesh, int level)
    {
        var shaft = 0.5f + 0.13f * level;
        var tip = Tower(mesh, new Vector3(0, 0, 0.05f), size: 1, shaft, isGilded: level == 4);
        mesh.Door(0.24f, 0.42f, front: -0.37f);
        Target(mesh, new Vector3(0.5f, 0.36f, -0.52f));

        if (level >= 2)
            Tower(mesh, new Vector3(-0.58f, 0, -0.24f), size: 0.55f, shaft * 0.85f, isGilded: level == 4);

        if (level >= 3)
            Tower(mesh, new Vector3(0.6f, 0, 0.26f), size: 0.58f, shaft * 1.2f, isGilded: level == 4);

        // The pole's foot is sunk 0.35 into the roof, so that it comes out through the slope near
        // the tip.
        return tip - Vector3.UnitY * 0.35f;
    }

    private static Vector3 Tower(MeshBuilder mesh, Vector3 foot, float size, float shaft, bool isGilded)
    {
        const float gallery = 0.56f, roof = 1.05f;
        var eaves = shaft + gallery;
        Place(mesh.Lathe([new(0.45f, 0), new(0.35f, shaft)], Palette.StoneDark, 8).FadingTo(Color.White));
        Place(mesh.Lathe([new(0.5f, shaft), new(0.5f, eaves)], Palette.Wood, 8).Faceted());
        Place(mesh.Pane(0.2f, 0.2f, Palette.Ink).At(0, shaft + 0.1f, -0.47f));
        Place(mesh.Lathe([new(0.58f, 0), new(0.27f, 0.4f), new(0, roof)], FieldColors.Side, 8)
            .Faceted()
            .Accent()
            .At(0, eaves, 0));
        if (isGilded)
            Place(mesh.Lathe([new(0.63f, eaves - 0.04f), new(0.52f, eaves + 0.1f)], Palette.Gold, 8).Faceted());

        return foot + Vector3.UnitY * (eaves + roof) * size;

        // Scaling comes before moving; the other way round, the foot would be scaled too and small
        // towers would slide towards the middle.
        void Place(MeshPart part) => part.Scaled(size).At(foot);
    }

    private static void Target(MeshBuilder mesh, Vector3 middle)
    {
        Place(mesh.Cylinder(0.33f, 0.07f, Palette.WoodDark, 10));
        // The discs shrink from 0.29 to 0.08 and each lies 0.005 above the last, so every ring
        // shows and no two share a plane.
        foreach (var (index, color) in new[] { Color.White, Palette.Orange, Color.White, Palette.Orange }.Index())
            Place(mesh.Disc(0.29f - 0.07f * index, color, 10).At(0, 0.08f + 0.005f * index, 0));

        // The target is built lying flat, then each part gets the same tilt about the origin
        // before it is moved.
        void Place(MeshPart part) => part.Turned(-58, -18, 0).At(middle);
    }
}
