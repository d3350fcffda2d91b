using Wayhold.Engine.Rendering;

namespace Wayhold.Game.App;

/// <summary>The pieces that buildings share. Their fronts face negative Z.</summary>
internal static class Masonry
{
    public const float PlinthHeight = 0.1f;

    private const float Turn = 18;

    /// <summary>Stands a building on its side's plinth, turned so that two of its walls show.</summary>
    public static Mesh OnPlinth(float scale, Action<MeshBuilder> compose) => Mesh.Build(mesh =>
    {
        mesh.Lathe([new(1.02f, 0), new(0.98f, PlinthHeight), new(0.86f, PlinthHeight)], FieldColors.Side, 18).Accent();
        mesh.Disc(0.86f, FieldColors.Earth, sides: 18).At(0, PlinthHeight, 0);
        mesh.Add(Mesh.Build(compose)).Scaled(scale).Turned(0, Turn, 0).At(0, PlinthHeight, 0);
    });

    /// <summary>Where <see cref="OnPlinth"/> puts a point of the building.</summary>
    public static Vector3 PlaceOnPlinth(float scale, Vector3 point) =>
        Vector3.Transform(point * scale, Rotations.Euler(0, Turn, 0)) + Vector3.UnitY * PlinthHeight;

    /// <summary>A flat upright shape that faces the front, from an outline of (x, y) points.</summary>
    public static MeshPart Decal(this MeshBuilder mesh, Vector2[] outline, Color color) =>
        mesh.Extrude(outline, 0, color).Turned(-90, 0, 0);

    public static MeshPart Pane(this MeshBuilder mesh, float width, float height, Color color) =>
        mesh.Decal([new(-width / 2, 0), new(width / 2, 0), new(width / 2, height), new(-width / 2, height)], color);

    public static MeshPart Arch(this MeshBuilder mesh, float width, float height, Color color)
    {
        var (x, spring) = (width / 2, height - width / 2);
        return mesh.Decal(
            [new(-x, 0), new(x, 0), new(x, spring), new(x * 0.6f, height - x * 0.2f), new(0, height),
                new(-x * 0.6f, height - x * 0.2f), new(-x, spring)],
            color);
    }

    public static void Door(this MeshBuilder mesh, float width, float height, float front)
    {
        mesh.Arch(width + 0.1f, height + 0.05f, Palette.Ink).At(0, 0, front - 0.01f);
        mesh.Arch(width, height, Palette.WoodDark).At(0, 0, front - 0.02f);
    }

    /// <summary>A block without its unseen underside.</summary>
    public static MeshPart Block(
        this MeshBuilder mesh, float width, float height, float depth, Color color, float taper = 1)
    {
        var corner = MathF.Sqrt(0.5f);
        return mesh.Lathe([new(corner, 0), new(corner * taper, 1), new(0, 1)], color, sides: 4)
            .Faceted()
            .Scaled(width, height, depth);
    }
}
