namespace Wayhold.Engine.UI;

/// <summary>Distances inward from the four edges of a rectangle.</summary>
public readonly record struct Insets(float Left, float Bottom, float Right, float Top)
{
    public Insets(float all)
        : this(all, all, all, all)
    {
    }

    public Insets(float horizontal, float vertical)
        : this(horizontal, vertical, horizontal, vertical)
    {
    }

    /// <summary>The left and bottom insets.</summary>
    public Vector2 Near => new(Left, Bottom);

    /// <summary>The right and top insets.</summary>
    public Vector2 Far => new(Right, Top);

    public Vector2 Total => Near + Far;

    public static Insets operator *(Insets insets, float factor) => insets * new Vector2(factor);

    public static Insets operator *(Insets insets, Vector2 factor) =>
        new(insets.Left * factor.X, insets.Bottom * factor.Y, insets.Right * factor.X, insets.Top * factor.Y);

    public Rect Shrink(Rect rect) => new(rect.Min + Near, rect.Size - Total);

    /// <summary>These insets, squeezed on each axis where together they would be more than a size.</summary>
    public Insets FittedInto(Vector2 size) => this * new Vector2(
        Total.X > 0 ? Math.Clamp(size.X / Total.X, 0, 1) : 1,
        Total.Y > 0 ? Math.Clamp(size.Y / Total.Y, 0, 1) : 1);
}
