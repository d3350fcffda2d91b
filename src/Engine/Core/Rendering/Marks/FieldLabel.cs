namespace Wayhold.Engine.Rendering;

/// <summary>One centred line of bold, outlined text over the field.</summary>
public sealed class FieldLabel : FieldMark
{
    // The width of a bold digit, in parts of its height.
    private const float DigitWidth = 0.62f;

    public FieldLabel(string text = "") => (Text, Order) = (text, 2);

    public string Text { get; set; }

    /// <summary>The height of a digit.</summary>
    public float Height { get; set; } = 0.5f;

    public Color OutlineColor { get; set; } = new(0.11f, 0.13f, 0.24f);

    public override Vector2 Extent => new(Text.Length * DigitWidth * Height, Height);
}
