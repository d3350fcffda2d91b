using Wayhold.Engine.Rendering;

namespace Wayhold.Game.App;

/// <summary>A square stone keep with battlements. It gains an upper tower, two turrets, and then four.</summary>
internal static class BarracksShapes
{
    public static BuildingShape[] Levels { get; } = BuildingShape.Levels(Compose);

    private static Vector3 Compose(MeshBuilder mesh, int level)
    {
        var height = 0.82f + 0.07f * level;
        var top = Keep(mesh, Vector3.Zero, 1.04f, height, merlons: 3);
        mesh.Door(0.36f, 0.5f, front: -0.52f);

        if (level >= 2)
        {
            var upper = 0.2f + 0.17f * level;
            mesh.Arch(0.14f, 0.24f, Palette.Ink).At(0, top.Y + upper - 0.46f, -0.18f);
            top = Keep(mesh, top + new Vector3(0, 0, 0.1f), 0.54f, upper, merlons: 2, isGilded: level == 4);
        }

        Vector2[] corners = [new(-0.56f, -0.46f), new(0.56f, -0.46f), new(-0.56f, 0.5f), new(0.56f, 0.5f)];
        foreach (var corner in corners.Take(2 * Math.Max(0, level - 2)))
            Turret(mesh, corner, height + (corner.Y > 0 ? 0.42f : 0.12f), isGilded: level == 4);

        return top;
    }

    private static Vector3 Keep(MeshBuilder mesh, Vector3 foot, float width, float height, int merlons, bool isGilded = false)
    {
        const float merlon = 0.22f;
        var (top, rim) = (foot + Vector3.UnitY * height, width + 0.12f);
        mesh.Block(width, height - 0.2f, width, Palette.StoneDark).FadingTo(Color.White).At(foot);
        mesh.Block(rim, 0.2f, rim, FieldColors.Side).Accent().At(top - Vector3.UnitY * 0.2f);
        for (var index = 0; index < merlons * merlons; index++)
        {
            var cell = new Vector3(index % merlons, 0, index / merlons) / (merlons - 1) - new Vector3(0.5f, 0, 0.5f);
            if (cell != Vector3.Zero)
                mesh.Block(merlon, 0.19f, merlon, isGilded ? Palette.Gold : Palette.Stone).At(top + cell * (rim - merlon + 0.02f));
        }

        return top;
    }

    private static void Turret(MeshBuilder mesh, Vector2 place, float height, bool isGilded)
    {
        var top = new Vector3(place.X, height, place.Y);
        mesh.Lathe([new(0.27f, 0), new(0.22f, height)], Palette.StoneDark, 8).FadingTo(Color.White).At(top with { Y = 0 });
        mesh.Lathe([new(0.29f, 0), new(0.29f, 0.2f), new(0.19f, 0.2f)], isGilded ? Palette.Gold : Palette.Stone, 8).At(top);
        mesh.Disc(0.19f, FieldColors.SideDark, 8).Accent().At(top + Vector3.UnitY * 0.2f);
    }
}
