namespace Wayhold.Engine.UI;

/// <summary>Shows a text in its rectangle. Its colour is that of the letters that no tag has coloured.</summary>
public sealed class Label(string text, TextStyle style) : Graphic, ILayoutSource
{
    private TextBlock? _block;

    public event Action? TextChanged;

    public string Text
    {
        get;
        set
        {
            if (field == value)
                return;

            _block = null;
            SetForLayout(ref field, value);
            TextChanged?.Invoke();
        }
    } = text;

    public TextStyle Style { get; } = style;

    /// <summary>The text as it is set in the rectangle now.</summary>
    public TextBlock Block =>
        _block?.Box == RectNode.Size ? _block : _block = new TextBlock(Text, Style, RectNode.Size);

    /// <summary>The width that the text needs without wrapping.</summary>
    public float PreferredWidth => TextBlock.Measure(Text, Style).X;

    /// <summary>The height that the text needs at the rectangle's present width.</summary>
    public float PreferredHeight => TextBlock.Measure(Text, Style, RectNode.Width).Y;

    /// <summary>The upright rectangle on the screen around where the letters lie, within the label's own.</summary>
    public Rect ScreenInk
    {
        get
        {
            var rect = RectNode.Rect;
            var size = Vector2.Min(rect.Size, new Vector2(PreferredWidth, PreferredHeight));
            var corner = rect.Min + (rect.Size - size) * Style.Alignment;
            return Rect.Between(RectNode.ToScreen(corner), RectNode.ToScreen(corner + size));
        }
    }

    public SizeHint Measure(Axis axis) => new(0, axis == Axis.Horizontal ? PreferredWidth : PreferredHeight);

    protected override void Paint(IPainter painter, Rect rect) => painter.DrawText(Block, rect.Min, Color);
}
