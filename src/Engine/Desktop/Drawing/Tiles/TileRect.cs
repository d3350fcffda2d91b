namespace Wayhold.Engine.Desktop;

/// <summary>A block of the screen's tiles, counted from the bottom left. The right and the top lie outside it.</summary>
internal readonly record struct TileRect(int Left, int Bottom, int Right, int Top)
{
    public const int Columns = 27;
    public const int Rows = 48;

    // In tiles: as far as the blur spreads a shadow, and then some.
    private const float Margin = 0.3f;

    private static readonly Vector2 Grid = new(Columns, Rows);

    public static TileRect Screen => new(0, 0, Columns, Rows);

    /// <summary>The tiles that anything drawn between some points of the world can show in.</summary>
    public static TileRect Around(in FieldView view, params ReadOnlySpan<Vector3> points)
    {
        var (min, max) = (Vector2.PositiveInfinity, Vector2.NegativeInfinity);
        foreach (var point in points)
        {
            var seen = Vector4.Transform(point, view.ViewProjection);
            if (!(seen.W > 0))
                return Screen;

            var tile = (seen.AsVector2() / seen.W + Vector2.One) / 2 * Grid;
            (min, max) = (Vector2.MinNative(min, tile), Vector2.MaxNative(max, tile));
        }

        min = Vector2.Clamp(min - new Vector2(Margin), Vector2.Zero, Grid);
        max = Vector2.Clamp(max + new Vector2(Margin), Vector2.Zero, Grid);
        return new TileRect((int)min.X, (int)min.Y, (int)MathF.Ceiling(max.X), (int)MathF.Ceiling(max.Y));
    }

    /// <summary>The tiles that a mesh, and the shadow that it casts, can show in.</summary>
    public static TileRect Around(in FieldView view, Mesh mesh, in Matrix4x4 placement)
    {
        var toSun = Lighting.Current.ToSun;
        Span<Vector3> points = stackalloc Vector3[16];
        for (var i = 0; i < 8; i++)
        {
            var corner = Vector3.Lerp(mesh.Min, mesh.Max, new Vector3(i & 1, (i >> 1) & 1, i >> 2));
            var point = points[i] = Vector3.Transform(corner, placement);
            points[i + 8] = (point - toSun / toSun.Y * MathF.Max(point.Y, 0)) with { Y = 0 };
        }

        return Around(view, points);
    }

    public bool Overlaps(TileRect other) =>
        Left < other.Right && other.Left < Right && Bottom < other.Top && other.Bottom < Top;

    /// <summary>The same block in the pixels of a picture of the screen.</summary>
    public (int Left, int Bottom, int Right, int Top) InPixels(int width, int height) =>
        (Left * width / Columns, Bottom * height / Rows, Right * width / Columns, Top * height / Rows);
}
