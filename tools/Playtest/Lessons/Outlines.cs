using Wayhold.Engine.Rendering;
using Wayhold.Engine.UI;

namespace Wayhold.Playtest;

/// <summary>Where things lie on the screen, as a player sees them.</summary>
public static class Outlines
{
    /// <summary>The corners of a picture, as it is turned and mirrored on the screen.</summary>
    public static Vector2[] Corners(RectNode picture) =>
        [.. new[] { Anchor.BottomLeft, Anchor.BottomRight, Anchor.TopRight, Anchor.TopLeft }
            .Select(corner => picture.ToScreen(picture.Rect.PointAt(corner)))];

    /// <summary>The screen rectangles of the marks below a node, such as the parts of a sign.</summary>
    public static Rect[] MarksBelow(Node node) =>
        [.. node.FindAllBelow<FieldMark>().Where(mark => mark.IsRunning).Select(Of)];

    public static Rect Of(FieldMark mark) => mark.ScreenRect(Camera.Main!);

    /// <summary>Whether a convex shape, its corners in turn, and a rectangle share any area.</summary>
    public static bool Overlap(Vector2[] shape, Rect rect)
    {
        Vector2[] box = [rect.Min, new(rect.Max.X, rect.Y), rect.Max, new(rect.X, rect.Max.Y)];
        return !Separated(shape, box) && !Separated(box, shape);

        static bool Separated(Vector2[] edges, Vector2[] other)
        {
            for (var i = 0; i < edges.Length; i++)
            {
                var along = edges[(i + 1) % edges.Length] - edges[i];
                var normal = new Vector2(-along.Y, along.X);
                var (min, max) = Span(edges, normal);
                var (otherMin, otherMax) = Span(other, normal);
                if (otherMax <= min || otherMin >= max)
                    return true;
            }

            return false;
        }

        static (float Min, float Max) Span(Vector2[] points, Vector2 axis) =>
            (points.Min(point => Vector2.Dot(point, axis)), points.Max(point => Vector2.Dot(point, axis)));
    }
}
