namespace Wayhold.Engine.UI;

/// <summary>Something drawn in a rectangle. Unless a subclass paints otherwise, the rectangle in its colour.</summary>
public abstract class Graphic : UiComponent, IPointerTarget
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Whether it stops the pointer. Off at first, so that decoration never swallows a gesture.</summary>
    public bool IsPointerTarget { get; set; }

    /// <summary>Switch it off for something that drifts slowly, which would otherwise move in visible steps.</summary>
    public bool SnapsToPixels { get; set; } = true;

    public virtual bool Catches(Vector2 screenPoint) => IsPointerTarget && RectNode.Covers(screenPoint);

    internal void PaintOnScreen(IPainter painter) => PaintAt(RectNode.ScreenMatrix, painter);

    internal void PaintAt(Matrix3x2 place, IPainter painter)
    {
        painter.Transform = place;
        painter.SnapsToPixels = SnapsToPixels;
        Paint(painter, RectNode.Rect);
    }

    protected virtual void Paint(IPainter painter, Rect rect) => painter.Fill(rect, Color);
}
