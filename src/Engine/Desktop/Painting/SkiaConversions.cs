/*
 * Converts colours, rectangles, matrices and runs of points into their SkiaSharp counterparts.
 */
using SkiaSharp;

namespace Wayhold.Engine.Desktop;

/// <summary>The engine's values as the drawing library takes them.</summary>
internal static class SkiaConversions
{
    public static SKColor ToSkia(this Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A).Clamp();

    public static SKRect ToSkia(this Rect rect) => SKRect.Create(rect.X, rect.Y, rect.Width, rect.Height);

    /// <summary>
    /// Matrix3x2 keeps its translation in the third row and SKMatrix in the third column, so the
    /// elements are passed transposed.
    /// </summary>
    public static SKMatrix ToSkia(this Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    public static SKPath ToPath(this ReadOnlySpan<Vector2> points, bool isClosed)
    {
        using var path = new SKPathBuilder();
        // Needs at least one point: an empty span throws here.
        path.MoveTo(points[0].X, points[0].Y);
        foreach (var point in points[1..])
            path.LineTo(point.X, point.Y);

        if (isClosed)
            path.Close();

        // The caller owns the path and disposes it.
        return path.Detach();
    }
}
