namespace Wayhold.Game.Screens;

/// <summary>A veil of colour with holes cut into it.</summary>
public sealed class HoledShade : Graphic
{
    /// <summary>In the veil's own coordinates.</summary>
    public ReadOnlyMemory<Hole> Holes { get; set; }

    protected override void Paint(IPainter painter, Rect rect) => painter.Fill(rect, Color, Holes.Span);
}
