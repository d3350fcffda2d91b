using Wayhold.Engine.UI;

namespace Wayhold.Engine.Rendering;

/// <summary>A picture of the art folder over the field, in its own proportions. The colour tints it.</summary>
public sealed class FieldIcon : FieldMark
{
    public FieldIcon(Sprite sprite, float height) => (Sprite, Height, Order) = (sprite, height, 1);

    public Sprite Sprite { get; set; }

    public float Height { get; set; }

    /// <summary>As wide as high: the pictures of marks are near enough square.</summary>
    public override Vector2 Extent => new(Height);
}
