namespace Wayhold.Engine.UI;

/// <summary>A rounded panel of any size. Its colour tints the style's.</summary>
public sealed class Panel(PanelStyle style) : Graphic
{
    public PanelStyle Style { get; } = style;

    protected override void Paint(IPainter painter, Rect rect) => painter.DrawPanel(rect, Style, Color);
}
