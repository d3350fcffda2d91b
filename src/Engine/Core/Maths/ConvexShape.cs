/*
 * Tests for overlap by looking for a line that parts the two shapes. For convex shapes it is
 * enough to try the directions of their own edges, so each shape's edges are tested against both.
 */
namespace Wayhold.Engine;

/// <summary>A convex polygon, given as its corners in turn.</summary>
public static class ConvexShape
{
    /// <summary>Whether the shape and the rectangle share any area; touching edges do not count.</summary>
    public static bool Overlaps(ReadOnlySpan<Vector2> shape, Rect rect)
    {
        // The corners go around in turn, because neighbours in the span are taken as edges.
        Span<Vector2> box = [rect.Min, new(rect.Max.X, rect.Y), rect.Max, new(rect.X, rect.Max.Y)];
        return !IsSeparatedByAnEdge(shape, box) && !IsSeparatedByAnEdge(box, shape);
    }

    private static bool IsSeparatedByAnEdge(ReadOnlySpan<Vector2> edges, ReadOnlySpan<Vector2> other)
    {
        for (var i = 0; i < edges.Length; i++)
        {
            var along = edges[(i + 1) % edges.Length] - edges[i];
            // It needs no unit length, since both shapes are measured along the same normal. Equal
            // neighbouring corners would give a zero normal, which counts as separated.
            var normal = new Vector2(-along.Y, along.X);
            var (min, max) = Span(edges, normal);
            var (otherMin, otherMax) = Span(other, normal);
            if (otherMax <= min || otherMin >= max)
                return true;
        }

        return false;
    }

    private static (float Min, float Max) Span(ReadOnlySpan<Vector2> points, Vector2 axis)
    {
        var (min, max) = (float.MaxValue, float.MinValue);
        foreach (var point in points)
        {
            var along = Vector2.Dot(point, axis);
            (min, max) = (MathF.Min(min, along), MathF.Max(max, along));
        }

        return (min, max);
    }
}
