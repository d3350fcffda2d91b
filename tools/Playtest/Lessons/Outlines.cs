using Wayhold.Engine.Rendering;
using Wayhold.Engine.UI;

namespace Wayhold.Playtest;

/// <summary>Where things lie on the screen, as a player sees them.</summary>
public static class Outlines
{
    // What a shape that only touches a rectangle may seem to cover of it, from rounding alone.
    private const float SharedByRounding = 1e-5f;

    /// <summary>The corners of a picture, as it is turned and mirrored on the screen.</summary>
    public static Vector2[] Corners(RectNode picture) =>
        Shape(picture, [Anchor.BottomLeft, Anchor.BottomRight, Anchor.TopRight, Anchor.TopLeft]);

    /// <summary>
    /// A shape on a picture, its points in parts of the picture, as the picture is turned and mirrored.
    /// </summary>
    public static Vector2[] Shape(RectNode picture, Vector2[] shape) =>
        [.. shape.Select(point => picture.ToScreen(picture.Rect.PointAt(point)))];

    /// <summary>The screen rectangles of the marks below a node, such as the parts of a sign.</summary>
    public static Rect[] MarksBelow(Node node) =>
        [.. node.FindAllBelow<FieldMark>().Where(mark => mark.IsRunning).Select(Of)];

    public static Rect Of(FieldMark mark) => mark.ScreenRect(Camera.Main!);

    /// <summary>The screen rectangle around the boxes of all the shown models below a node.</summary>
    public static Rect ModelsBelow(Node node)
    {
        var corners = from model in node.FindAllBelow<Model>()
                      where model.IsRunning
                      from corner in Enumerable.Range(0, 8)
                      let local = new Vector3(
                          (corner & 1) == 0 ? model.Mesh.Min.X : model.Mesh.Max.X,
                          (corner & 2) == 0 ? model.Mesh.Min.Y : model.Mesh.Max.Y,
                          (corner & 4) == 0 ? model.Mesh.Min.Z : model.Mesh.Max.Z)
                      select Camera.Main!.WorldToScreen(Vector3.Transform(local, model.Node.WorldMatrix));
        var points = corners.ToList();
        return points is [] ? default : Rect.Between(
            points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
    }

    /// <summary>The share of a rectangle that a convex shape, its corners in turn, covers.</summary>
    public static float ShareCovered(Vector2[] shape, Rect rect)
    {
        // The shape is cut by each side of the rectangle in turn, and what is left is measured.
        var left = shape.ToList();
        left = Cut(left, point => point.X - rect.X);
        left = Cut(left, point => rect.Max.X - point.X);
        left = Cut(left, point => point.Y - rect.Y);
        left = Cut(left, point => rect.Max.Y - point.Y);
        var area = 0f;
        for (var i = 0; i < left.Count; i++)
        {
            var (a, b) = (left[i], left[(i + 1) % left.Count]);
            area += (a.X * b.Y - b.X * a.Y) / 2;
        }

        return rect.Width * rect.Height > 0 ? MathF.Abs(area) / (rect.Width * rect.Height) : 0;

        static List<Vector2> Cut(List<Vector2> points, Func<Vector2, float> inside)
        {
            var kept = new List<Vector2>();
            for (var i = 0; i < points.Count; i++)
            {
                var (a, b) = (points[i], points[(i + 1) % points.Count]);
                var (da, db) = (inside(a), inside(b));
                if (da >= 0)
                    kept.Add(a);
                if (da >= 0 != db >= 0)
                    kept.Add(a + (b - a) * (da / (da - db)));
            }

            return kept;
        }
    }

    /// <summary>
    /// Whether a rectangle lies wholly inside a hole, which is a rectangle or the ellipse within one.
    /// </summary>
    public static bool Inside(Rect rect, Rect hole, bool isEllipse)
    {
        Vector2[] corners = [rect.Min, new(rect.Max.X, rect.Y), rect.Max, new(rect.X, rect.Max.Y)];
        return corners.All(corner => isEllipse
            ? Vector2.Dot((corner - hole.Center) / (hole.Size / 2), (corner - hole.Center) / (hole.Size / 2)) <= 1
            : hole.Grown(0.5f).Contains(corner));
    }

    /// <summary>Whether a convex shape, its corners in turn, and a rectangle share any area.</summary>
    /// <remarks>
    /// Measured by cutting, apart from the game's own test of separating edges, so that a check that uses it does not
    /// share a fault of the code that it checks.
    /// </remarks>
    public static bool Overlap(Vector2[] shape, Rect rect) => ShareCovered(shape, rect) > SharedByRounding;
}
