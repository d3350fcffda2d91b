namespace Wayhold.Engine.UI;

/// <summary>A rounded line through points given in fractions of the rectangle: a tick, a chevron, a rule.</summary>
public sealed class Stroke(float width, params Vector2[] points) : Graphic
{
    protected override void Paint(IPainter painter, Rect rect)
    {
        Span<Vector2> line = stackalloc Vector2[points.Length];
        for (var i = 0; i < points.Length; i++)
            line[i] = rect.PointAt(points[i]);

        painter.DrawLine(line, width, Color);
    }
}
