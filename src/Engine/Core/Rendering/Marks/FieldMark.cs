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

    /// <summary>Its width and height before the node's scale, near enough to tell whether two marks meet.</summary>
    public abstract Vector2 Extent { get; }

    /// <summary>Where its middle lies, for a camera that looks with these right and up directions.</summary>
    public Vector3 CentreFor(Vector3 right, Vector3 up)
    {
        var scale = Node.Parent?.WorldScale.AsVector2() ?? Vector2.One;
        return Node.Position + right * Offset.X * scale.X + up * Offset.Y * scale.Y;
    }

    /// <summary>Its width and height in the world, with the node's scale.</summary>
    public Vector2 WorldExtent => Extent * Vector2.Abs(Node.WorldScale.AsVector2());

    /// <summary>Where it shows on the screen, as a camera sees it.</summary>
    public Rect ScreenRect(Camera camera)
    {
        var right = camera.Node.Right;
        var centre = CentreFor(right, camera.Node.Up);
        var onScreen = camera.WorldToScreen(centre);
        var perUnit = Vector2.Distance(camera.WorldToScreen(centre + right), onScreen);
        return Rect.Around(onScreen, WorldExtent * perUnit);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Group = Node.FindAbove<FieldGroup>();
    }
}
