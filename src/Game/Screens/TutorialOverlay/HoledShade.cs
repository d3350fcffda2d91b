namespace Wayhold.Game.Screens;

/// <summary>A veil of colour with holes cut into it, each with a bright rim.</summary>
public sealed class HoledShade : Graphic
{
    private const float RimWidth = 7;
    private const int PointsPerCorner = 13;

    /// <summary>In the veil's own coordinates.</summary>
    public ReadOnlyMemory<Hole> Holes { get; set; }

    public Color RimColor { get; init; } = Color.White;

    protected override void Paint(IPainter painter, Rect rect)
    {
        painter.Fill(rect, Color, Holes.Span);
        foreach (var hole in Holes.Span)
        {
            if (hole.Rect.Width > 0)
                PaintRim(painter, hole);
        }
    }

    // An ellipse is a rectangle whose rounded corners meet.
    private void PaintRim(IPainter painter, Hole hole)
    {
        ReadOnlySpan<Vector2> corners = [new(1, 1), new(-1, 1), new(-1, -1), new(1, -1)];
        var half = hole.Rect.Size / 2;
        var radii = hole.IsEllipse ? half : Vector2.Min(half, new Vector2(hole.CornerRadius));

        Span<Vector2> rim = stackalloc Vector2[corners.Length * PointsPerCorner + 1];
        for (var index = 0; index < rim.Length - 1; index++)
        {
            var (corner, step) = Math.DivRem(index, PointsPerCorner);
            var (sin, cos) = float.SinCosPi((corner + step / (PointsPerCorner - 1f)) / 2);
            rim[index] = hole.Rect.Center + corners[corner] * (half - radii) + new Vector2(cos, sin) * radii;
        }

        rim[^1] = rim[0];
        painter.DrawLine(rim, RimWidth, RimColor);
    }
}
