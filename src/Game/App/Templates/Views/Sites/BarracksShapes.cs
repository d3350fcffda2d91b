/*
 * Builds the barracks' mesh for each of the four levels. BuildingShape.Levels runs Compose once a
 * level, which puts down a main Keep and then adds turrets and an upper Keep measured from its
 * height. Keep returns the middle of its top, which is the upper tower's footing and, from level
 * 3, the banner's place. Level 4 turns the turrets' rims and the upper crown to gold.
 */
using Wayhold.Engine.Rendering;

namespace Wayhold.Game.App;

/// <summary>A square stone keep with battlements. It gains two turrets, an upper tower, and two turrets more.</summary>
internal static class BarracksShapes
{
    public static BuildingShape[] Levels { get; } = BuildingShape.Levels(Compose);

    private static Vector3 Compose(MeshBuilder mesh, int level)
    {
        var (height, isGilded) = (1.06f + 0.05f * level, level == 4);
        var top = Keep(mesh, Vector3.Zero, 1.06f, height, merlons: 3, FieldColors.Side);
        mesh.Door(0.38f, 0.56f, front: -0.53f);

        Vector3[] corners = [new(-0.58f, 0, -0.44f), new(0.58f, 0, -0.44f), new(-0.56f, 0, 0.5f), new(0.56f, 0, 0.5f)];
        // Integer division gives 0, 2, 2 and 4 turrets for levels 1 to 4, and the front corners
        // come first in the array. Front turrets end 0.15 below the keep's top at level 2, even
        // with it at 3 and 0.15 above it at 4; the back pair stands 0.45 above it.
        foreach (var corner in corners.Take(level / 2 * 2))
            Turret(mesh, corner, height + (corner.Z > 0 ? 0.45f : 0.15f * level - 0.45f), isGilded);

        if (level < 3)
            return top + new Vector3(0, 0.1f, 0.46f);

        var upper = 0.1f + 0.22f * level;
        mesh.Arch(0.17f, 0.3f, Palette.Ink).At(0, top.Y + upper - 0.62f, -0.19f);
        return Keep(
            mesh, top + new Vector3(0, 0, 0.12f), 0.6f, upper, merlons: 2, isGilded ? Palette.Gold : FieldColors.Side);
    }

    /// <summary>White walls under a crown of battlements, which is the side's unless it is of gold.</summary>
    private static Vector3 Keep(MeshBuilder mesh, Vector3 foot, float width, float height, int merlons, Color crown)
    {
        const float merlon = 0.25f, band = 0.2f;
        var (top, rim) = (foot + Vector3.UnitY * height, width + 0.12f);
        mesh.Block(width, height - band, width, Palette.StoneDark).FadingTo(Color.White).At(foot);
        mesh.Sheet(rim - 0.2f, rim - 0.2f, FieldColors.SideDeep).Accent().At(top + Vector3.UnitY * 0.01f);
        Crown(mesh.Block(rim, band, rim, crown).At(top - Vector3.UnitY * band));
        for (var index = 0; index < merlons * merlons; index++)
        {
            // Maps a square grid to -0.5 to 0.5 on both axes, which needs at least 2 merlons a
            // side, as 1 would divide by zero. With 3 a side, index 4 falls on the middle and is
            // skipped, which leaves 8 around the edge.
            var cell = new Vector3(index % merlons, 0, index / merlons) / (merlons - 1) - new Vector3(0.5f, 0, 0.5f);
            if (cell != Vector3.Zero)
                Crown(mesh.Block(merlon, 0.22f, merlon, crown).At(top + cell * (rim - merlon)));
        }

        return top;

        MeshPart Crown(MeshPart part) => crown == FieldColors.Side ? part.Accent() : part;
    }

    private static void Turret(MeshBuilder mesh, Vector3 foot, float height, bool isGilded)
    {
        var top = foot with { Y = height };
        mesh.Lathe([new(0.27f, 0), new(0.22f, height)], Palette.StoneDark, 8).FadingTo(Color.White).At(foot);
        mesh.Lathe([new(0.29f, 0), new(0.29f, 0.2f), new(0.19f, 0.2f)], isGilded ? Palette.Gold : Palette.Stone, 8)
            .At(top);
        mesh.Disc(0.19f, FieldColors.SideDark, 8).Accent().At(top + Vector3.UnitY * 0.2f);
    }
}
