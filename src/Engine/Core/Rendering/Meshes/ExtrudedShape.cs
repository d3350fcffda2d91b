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

    /// <summary>
    /// Cuts off one corner after another, each time one whose triangle holds no other point. Only the corners that
    /// bend inwards can lie in such a triangle, and a grid finds those near it, so the cost grows with the points
    /// alone rather than with their square.
    /// </summary>
    private static IEnumerable<(Vector2, Vector2, Vector2)> Triangulate(List<Vector2> points)
    {
        var count = points.Count;
        var next = new int[count];
        var previous = new int[count];
        for (var i = 0; i < count; i++)
            (next[i], previous[i]) = ((i + 1) % count, (i + count - 1) % count);

        var inward = new bool[count];
        for (var i = 0; i < count; i++)
            inward[i] = !IsConvex(i);

        var grid = new PointGrid(points, inward);
        var (corner, left, misses) = (0, count, 0);
        while (left >= 3)
        {
            if (!IsEar(corner))
            {
                if (++misses > left)
                    throw new ArgumentException("An outline must not cross itself.");
                corner = next[corner];
                continue;
            }

            yield return (points[previous[corner]], points[corner], points[next[corner]]);
            var (before, after) = (previous[corner], next[corner]);
            (next[before], previous[after]) = (after, before);
            inward[corner] = false;
            left--;

            // Cutting a corner off only ever straightens its neighbours.
            inward[before] &= !IsConvex(before);
            inward[after] &= !IsConvex(after);
            (corner, misses) = (before, 0);
        }

        bool IsConvex(int i)
        {
            // Measured by the angle, not the area, so that a fine outline's straight runs are not mistaken for turns.
            var (a, b, c) = (points[previous[i]], points[i], points[next[i]]);
            return Cross(b - a, c - b) >= -1e-6f * (b - a).Length() * (c - b).Length();
        }

        bool IsEar(int i)
        {
            var (a, b, c) = (points[previous[i]], points[i], points[next[i]]);
            return IsConvex(i) && !grid.Near(Vector2.Min(a, Vector2.Min(b, c)), Vector2.Max(a, Vector2.Max(b, c)))
                .Any(other => inward[other] && points[other] is var point && point != a && point != b && point != c &&
                    Cross(b - a, point - a) >= 0 && Cross(c - b, point - b) >= 0 && Cross(a - c, point - c) >= 0);
        }
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    private static Vector3 Raised(Vector2 point, float height) => new(point.X, height, point.Y);
}
