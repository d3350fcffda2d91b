namespace Wayhold.Engine.Rendering;

/// <summary>Composes a mesh from low-poly primitives. Unless it says otherwise, each stands on the origin.</summary>
/// <example>
/// <code>
/// var tower = Mesh.Build(mesh =>
/// {
///     mesh.Cylinder(radius: 0.6f, height: 1.4f, stone);
///     mesh.Cone(radius: 0.8f, height: 0.9f, Color.White).At(0, 1.4f, 0).Accent();
/// });
/// </code>
/// </example>
public sealed class MeshBuilder
{
    private const int RoundSides = 12;

    private readonly List<MeshPart> _parts = [];

    public MeshPart Box(float width, float height, float depth, Color color, float bevel = 0) =>
        Part(color, facets => BoxShape.Add(facets, new Vector3(width, height, depth), bevel));

    /// <summary>A cylinder, tapered when it has a <paramref name="topRadius"/>. The bevel cuts its upper rim.</summary>
    public MeshPart Cylinder(
        float radius, float height, Color color, int sides = RoundSides, float? topRadius = null, float bevel = 0)
    {
        var top = topRadius ?? radius;
        return Lathe(
            [new(0, 0), new(radius, 0), new(top, height - bevel), new(top - bevel, height), new(0, height)],
            color, sides);
    }

    public MeshPart Cone(float radius, float height, Color color, int sides = RoundSides) =>
        Lathe([new(0, 0), new(radius, 0), new(0, height)], color, sides);

    /// <summary>A ball centred on the origin.</summary>
    public MeshPart Sphere(float radius, Color color, int sides = 10) =>
        Lathe([.. LatheShape.Arc(Vector2.Zero, radius, -90, 90, Math.Max(3, sides / 2))], color, sides);

    public MeshPart Dome(float radius, Color color, int sides = 10) =>
        Lathe([Vector2.Zero, .. LatheShape.Arc(Vector2.Zero, radius, 0, 90, 3)], color, sides);

    /// <summary>A flat disc that faces up.</summary>
    public MeshPart Disc(float radius, Color color, int sides = 24) => Ring(0, radius, color, sides: sides);

    /// <summary>A flat ring that faces up or, with a height, a round wall.</summary>
    public MeshPart Ring(float innerRadius, float outerRadius, Color color, float height = 0, int sides = 24) => Lathe(
        [new(outerRadius, 0), new(outerRadius, height), new(innerRadius, height), new(innerRadius, 0)], color, sides);

    /// <summary>A flat sheet that faces up, in cells that <see cref="MeshPart.Painted"/> can colour.</summary>
    public MeshPart Sheet(float width, float depth, Color color, int columns = 1, int rows = 1) => Part(color, facets =>
    {
        for (var row = 0; row < rows; row++)
        {
            for (var x = 0; x < columns; x++)
                facets.Face(Vector3.UnitY, At(x, row), At(x + 1, row), At(x + 1, row + 1), At(x, row + 1));
        }

        Vector3 At(float column, float row) => new(width * (column / columns - 0.5f), 0, depth * (row / rows - 0.5f));
    });

    /// <summary>A gabled roof whose ridge runs along Z. A <paramref name="hip"/> draws the ridge's ends in.</summary>
    public MeshPart Roof(float width, float height, float depth, Color color, float hip = 0) => Part(color, facets =>
    {
        var (x, z) = (width / 2, depth / 2);
        Vector3 near = new(0, height, hip - z), far = new(0, height, z - hip);
        facets.Face(-Vector3.UnitY, new(-x, 0, -z), new(x, 0, -z), new(x, 0, z), new(-x, 0, z));
        facets.Face(-Vector3.UnitX, new(-x, 0, -z), new(-x, 0, z), far, near);
        facets.Face(Vector3.UnitX, new(x, 0, -z), new(x, 0, z), far, near);
        facets.Face(-Vector3.UnitZ, new(-x, 0, -z), new(x, 0, -z), near);
        facets.Face(Vector3.UnitZ, new(-x, 0, z), new(x, 0, z), far);
    });

    public MeshPart Pyramid(float width, float height, float depth, Color color) =>
        Roof(width, height, depth, color, hip: depth / 2);

    /// <summary>An outline of (x, z) points on the ground, raised to a height: a pond, an island, a star.</summary>
    public MeshPart Extrude(Vector2[] outline, float height, Color color) =>
        Part(color, facets => ExtrudedShape.Add(facets, outline, height));

    /// <summary>An upright outline of (x, y) points, given a thickness along Z: a banner, a shield, a blade.</summary>
    public MeshPart Cutout(Vector2[] outline, float thickness, Color color) =>
        Extrude(outline, thickness, color).At(0, -thickness / 2, 0).Turned(-90, 0, 0);

    /// <summary>Turns a profile of (radius, height) points, listed from the foot up, about the Y axis.</summary>
    public MeshPart Lathe(Vector2[] profile, Color color, int sides = RoundSides) =>
        Part(color, facets => LatheShape.Add(facets, profile, sides));

    /// <summary>A copy of a finished mesh, to be placed as one part.</summary>
    public MeshPart Add(Mesh mesh)
    {
        var corners = new List<MeshVertex>(mesh.Indices.Length);
        foreach (var index in mesh.Indices)
            corners.Add(mesh.HasAccents ? mesh.Vertices[index] : mesh.Vertices[index] with { Accent = 0 });
        return Keep(new MeshPart(corners));
    }

    public Mesh Build()
    {
        var corners = _parts.SelectMany(part => part.PlacedCorners()).ToList();
        var hasAccents = corners.Exists(corner => corner.Accent > 0);

        var numbers = new Dictionary<MeshVertex, int>();
        var vertices = new List<MeshVertex>();
        var indices = new int[corners.Count];
        for (var i = 0; i < corners.Count; i++)
        {
            if (numbers.TryAdd(corners[i], vertices.Count))
                vertices.Add(hasAccents ? corners[i] : corners[i] with { Accent = 1 });
            indices[i] = numbers[corners[i]];
        }

        return new Mesh([.. vertices], indices, hasAccents);
    }

    private MeshPart Part(Color color, Action<Facets> addFaces)
    {
        var facets = new Facets(color);
        addFaces(facets);
        return Keep(new MeshPart(facets.Corners));
    }

    private MeshPart Keep(MeshPart part)
    {
        _parts.Add(part);
        return part;
    }
}
