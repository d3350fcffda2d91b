namespace Wayhold.Engine.Desktop;

/// <summary>A block of the screen's tiles, counted from the bottom left. Its right and top lie outside.</summary>
internal readonly record struct TileRect(int Left, int Bottom, int Right, int Top)
{
    public const int Columns = 54;
    public const int Rows = 96;

    // In tiles: a pixel of the smallest window, and as far as the blur spreads a shadow.
    private const float Margin = Columns / 270f;
    private const float ShadowMargin = 3 * Margin;

    public static TileRect Screen => new(0, 0, Columns, Rows);

    /// <summary>The tiles that anything drawn between some points of the world can show in.</summary>
    public static TileRect Around(in FieldView view, ReadOnlySpan<Vector3> points, float margin = Margin)
    {
        var grid = new Vector2(Columns, Rows);
        var (min, max) = (Vector2.PositiveInfinity, Vector2.NegativeInfinity);
        foreach (var point in points)
        {
            var seen = Vector4.Transform(point, view.ViewProjection);
            if (!(seen.W > 0))
                return Screen;

            var tile = (seen.AsVector2() / seen.W + Vector2.One) / 2 * grid;
            (min, max) = (Vector2.MinNative(min, tile), Vector2.MaxNative(max, tile));
        }

        min = Vector2.Clamp(min - new Vector2(margin), Vector2.Zero, grid);
        max = Vector2.Clamp(max + new Vector2(margin), Vector2.Zero, grid);
        return new TileRect((int)min.X, (int)min.Y, (int)MathF.Ceiling(max.X), (int)MathF.Ceiling(max.Y));
    }

    /// <summary>The tiles that a mesh can show in, and those that its shadow can.</summary>
    public static (TileRect Body, TileRect Shadow) Around(in FieldView view, Mesh mesh, in Matrix4x4 placement)
    {
        var toSun = Lighting.Current.ToSun;
        Span<Vector3> corners = stackalloc Vector3[8];
        Span<Vector3> onGround = stackalloc Vector3[16];
        for (var i = 0; i < corners.Length; i++)
        {
            var own = Vector3.Lerp(mesh.Min, mesh.Max, new Vector3(i & 1, (i >> 1) & 1, i >> 2));
            var corner = corners[i] = Vector3.Transform(own, placement);

            // Whatever is sunk below the ground has its shadow straight above it.
            onGround[i] = corner - toSun / toSun.Y * corner.Y;
            onGround[i + 8] = corner.Y < 0 ? corner with { Y = 0 } : onGround[i];
        }

        return (Around(view, corners), Around(view, onGround, ShadowMargin));
    }

    public TileRect Joined(TileRect other) => new(
        Math.Min(Left, other.Left), Math.Min(Bottom, other.Bottom),
        Math.Max(Right, other.Right), Math.Max(Top, other.Top));

    public bool Overlaps(TileRect other) =>
        Left < other.Right && other.Left < Right && Bottom < other.Top && other.Bottom < Top;

    /// <summary>The same block in the pixels of a picture of the screen.</summary>
    public (int Left, int Bottom, int Right, int Top) InPixels(int width, int height) =>
        (Left * width / Columns, Bottom * height / Rows, Right * width / Columns, Top * height / Rows);
}
