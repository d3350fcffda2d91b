using System.Runtime.CompilerServices;

namespace Wayhold.Engine.UI;

/// <summary>The four cuts on each axis that divide a rectangle into nine cells: outer, inner, inner, outer.</summary>
[InlineArray(4)]
public struct Slices
{
    private Vector2 _cut;

    public Slices(Rect outer, Rect inner) =>
        (this[0], this[1], this[2], this[3]) = (outer.Min, inner.Min, inner.Max, outer.Max);

    /// <summary>A sprite's own slices, in fractions of it.</summary>
    public static Slices Of(Sprite sprite) =>
        new(Rect.Unit, (sprite.Border * (Vector2.One / sprite.Size)).Shrink(Rect.Unit));

    /// <summary>A rectangle's slices, with the border squeezed where there is no room for it.</summary>
    public static Slices Of(Rect rect, Insets border) => new(rect, border.FittedInto(rect.Size).Shrink(rect));

    /// <summary>Columns and rows count from the lower left.</summary>
    public readonly Rect Cell(int column, int row) => new(
        this[column].X, this[row].Y, this[column + 1].X - this[column].X, this[row + 1].Y - this[row].Y);
}
