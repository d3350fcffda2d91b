namespace Wayhold.Engine.Rendering;

/// <summary>Collects the triangles of one primitive and winds each so that it faces outwards.</summary>
internal sealed class Facets(Color color)
{
    private const float SmallestArea = 1e-14f;

    public List<MeshVertex> Corners { get; } = [];

    public static Vector3 NormalOf(Vector3 a, Vector3 b, Vector3 c) => Vector3.Normalize(Vector3.Cross(b - a, c - a));

    /// <summary>Adds a flat convex face; <paramref name="outward"/> need only point to its outer side.</summary>
    public void Face(Vector3 outward, params ReadOnlySpan<Vector3> corners)
    {
        var area = Vector3.Zero;
        for (var i = 2; i < corners.Length; i++)
            area += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);

        var normal = Vector3.Normalize(Vector3.Dot(area, outward) < 0 ? -area : area);
        for (var i = 2; i < corners.Length; i++)
            Triangle((corners[0], normal), (corners[i - 1], normal), (corners[i], normal));
    }

    public void Triangle((Vector3 At, Vector3 Normal) a, (Vector3 At, Vector3 Normal) b, (Vector3 At, Vector3 Normal) c)
    {
        var area = Vector3.Cross(b.At - a.At, c.At - a.At);
        if (area.LengthSquared() < SmallestArea)
            return;

        if (Vector3.Dot(area, a.Normal + b.Normal + c.Normal) < 0)
            (b, c) = (c, b);

        foreach (var (position, normal) in (ReadOnlySpan<(Vector3, Vector3)>)[a, b, c])
            Corners.Add(new MeshVertex(position, normal, color, Accent: 0));
    }
}
