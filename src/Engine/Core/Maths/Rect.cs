namespace Wayhold.Engine;

/// <summary>An upright rectangle, from its bottom left corner.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 min, Vector2 size)
        : this(min.X, min.Y, size.X, size.Y)
    {
    }

    /// <summary>From 0 to 1 on both axes: the whole of something, in fractions.</summary>
    public static Rect Unit => new(0, 0, 1, 1);

    public Vector2 Min => new(X, Y);

    public Vector2 Max => Min + Size;

    public Vector2 Size => new(Width, Height);

    public Vector2 Center => Min + Size / 2;

    public static Rect Between(Vector2 corner, Vector2 opposite)
    {
        var min = Vector2.Min(corner, opposite);
        var size = Vector2.Abs(opposite - corner);
        return new Rect(min.X, min.Y, size.X, size.Y);
    }

    public static Rect Around(Vector2 center, Vector2 size) => Between(center - size / 2, center + size / 2);

    /// <summary>The point at the given fractions of the width and the height.</summary>
    public Vector2 PointAt(Vector2 fractions) => Min + Size * fractions;

    public bool Contains(Vector2 point) => point.X >= X && point.Y >= Y && point.X < Max.X && point.Y < Max.Y;

    public bool Overlaps(Rect other) => X < other.Max.X && other.X < Max.X && Y < other.Max.Y && other.Y < Max.Y;

    public Rect Grown(float margin) => new(X - margin, Y - margin, Width + 2 * margin, Height + 2 * margin);
}
