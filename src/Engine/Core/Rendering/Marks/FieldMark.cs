namespace Wayhold.Engine.Rendering;

/// <summary>
/// A flat sign at its node's position that always faces the camera and is never hidden by a model. Sizes are in
/// world units and follow the node's scale.
/// </summary>
public abstract class FieldMark : Drawable
{
    private protected FieldMark()
    {
    }

    public Color Color { get; set; } = Color.White;

    /// <summary>Moves the mark right and up as the camera sees it. The node's own scale leaves it alone.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>Among the marks of one group, or at one place, a higher order is drawn on top.</summary>
    public int Order { get; set; }

    /// <summary>The nearest group at or above the node when the mark was enabled.</summary>
    public FieldGroup? Group { get; private set; }

    protected override void OnEnable()
    {
        base.OnEnable();
        Group = Node.FindAbove<FieldGroup>();
    }
}
