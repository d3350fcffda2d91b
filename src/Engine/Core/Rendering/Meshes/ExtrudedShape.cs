namespace Wayhold.Engine.Rendering;

/// <summary>The faces of an outline on the ground, convex or not, raised to a height.</summary>
internal static class ExtrudedShape
{
    public static void Add(Facets facets, ReadOnlySpan<Vector2> outline, float height)
    {
        List<Vector2> points = [.. outline];
        if (points.Select((point, i) => Cross(point, points[(i + 1) % points.Count])).Sum() < 0)
            points.Reverse();

        for (var i = 0; i < points.Count; i++)
        {
            var (from, to) = (points[i], points[(i + 1) % points.Count]);
            var outward = new Vector3(to.Y - from.Y, 0, from.X - to.X);
            facets.Face(outward, Raised(from, 0), Raised(to, 0), Raised(to, height), Raised(from, height));
        }

        foreach (var (a, b, c) in Triangulate(points))
        {
            facets.Face(Vector3.UnitY, Raised(a, height), Raised(b, height), Raised(c, height));
            if (height > 0)
                facets.Face(-Vector3.UnitY, Raised(a, 0), Raised(b, 0), Raised(c, 0));
        }
    }

    /// <summary>Cuts off one corner after another, each time one whose triangle holds no other point.</summary>
    private static IEnumerable<(Vector2, Vector2, Vector2)> Triangulate(List<Vector2> points)
    {
        while (points.Count >= 3)
        {
            var ear = Enumerable.Range(0, points.Count).FirstOrDefault(IsEar, -1);
            if (ear < 0)
                throw new ArgumentException("An outline must not cross itself.");

            yield return CornerAt(ear);
            points.RemoveAt(ear);
        }

        (Vector2, Vector2, Vector2) CornerAt(int i) =>
            (points[(i + points.Count - 1) % points.Count], points[i], points[(i + 1) % points.Count]);

        bool IsEar(int i)
        {
            var (a, b, c) = CornerAt(i);
            return Cross(b - a, c - b) >= -1e-6f && !points.Exists(point =>
                point != a && point != b && point != c &&
                Cross(b - a, point - a) >= 0 && Cross(c - b, point - b) >= 0 && Cross(a - c, point - c) >= 0);
        }
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    private static Vector3 Raised(Vector2 point, float height) => new(point.X, height, point.Y);
}
