namespace Wayhold.Engine.Rendering;

/// <summary>One centred line of bold, outlined text over the field.</summary>
public sealed class FieldLabel : FieldMark
{
    public FieldLabel(string text = "") => (Text, Order) = (text, 2);

    public string Text { get; set; }

    /// <summary>The height of a digit.</summary>
    public float Height { get; set; } = 0.5f;

    public Color OutlineColor { get; set; } = new(0.11f, 0.13f, 0.24f);
}
