namespace Wayhold.Engine.UI;

/// <summary>
/// A node with a rectangle, anchored in its parent's or, without one, in the <see cref="Viewport.Frame"/>. A new one
/// covers its parent.
/// The UI's world is the screen, so <see cref="Node.Position"/> is where the pivot appears.
/// </summary>
public class RectNode : Node, IRectOwner
{
    private Vector2 _lowerAnchor = Vector2.Zero;
    private Vector2 _upperAnchor = Vector2.One;
    private Vector2 _pivot = Anchor.Center;
    private Vector2 _anchorOffset;
    private Vector2 _extraSize;

    public RectNode(string name = "Rect")
        : base(name) => Reflow();

    /// <summary>The lower left corner of the anchored area, in fractions of the parent's rectangle.</summary>
    public Vector2 LowerAnchor
    {
        get => _lowerAnchor;
        set => Change(ref _lowerAnchor, value);
    }

    /// <summary>The upper right corner of the anchored area. Where the two differ, the rectangle stretches.</summary>
    public Vector2 UpperAnchor
    {
        get => _upperAnchor;
        set => Change(ref _upperAnchor, value);
    }

    /// <summary>The point that the node is placed by, turns on and scales from, in fractions of its size.</summary>
    public Vector2 Pivot
    {
        get => _pivot;
        set => Change(ref _pivot, value);
    }

    /// <summary>How far the pivot lies from the same point of the anchored area.</summary>
    public Vector2 AnchorOffset
    {
        get => _anchorOffset;
        set => Change(ref _anchorOffset, value);
    }

    /// <summary>The rectangle in the node's own coordinates, whose origin is the pivot.</summary>
    public Rect Rect { get; private set; }

    /// <summary>The rectangle's size. A layout keeps what is set here, and chooses a side that is set to 0.</summary>
    public Vector2 Size
    {
        get => Rect.Size;
        set
        {
            Resize(Axis.Horizontal, value.X);
            Resize(Axis.Vertical, value.Y);
            Ask(value);
        }
    }

    public float Width
    {
        get => Rect.Width;
        set
        {
            Resize(Axis.Horizontal, value);
            Ask(AskedSize with { X = value });
        }
    }

    public float Height
    {
        get => Rect.Height;
        set
        {
            Resize(Axis.Vertical, value);
            Ask(AskedSize with { Y = value });
        }
    }

    /// <summary>How far each edge lies inside the anchored area.</summary>
    public Insets Insets
    {
        get
        {
            var near = _anchorOffset - _extraSize * _pivot;
            var far = -_extraSize - near;
            return new Insets(near.X, near.Y, far.X, far.Y);
        }
        set
        {
            _extraSize = -value.Total;
            _anchorOffset = value.Near + _extraSize * _pivot;
            Reflow();
        }
    }

    public override Vector3 LocalPosition
    {
        get => base.LocalPosition;
        set => AnchorOffset = value.AsVector2() - AnchorPoint;
    }

    public Vector2 ScreenPosition
    {
        get => Position.AsVector2();
        set => Position = new Vector3(value, 0);
    }

    /// <summary>The upright rectangle that holds this one as it appears on the screen.</summary>
    public Rect ScreenRect
    {
        get
        {
            Vector2 a = ToScreen(Rect.Min), b = ToScreen(Rect.Max);
            Vector2 c = ToScreen(Rect.PointAt(Anchor.TopLeft)), d = ToScreen(Rect.PointAt(Anchor.BottomRight));
            return Rect.Between(
                Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));
        }
    }

    /// <summary>From the node's own coordinates to the screen's.</summary>
    public Matrix3x2 ScreenMatrix
    {
        get
        {
            var world = WorldMatrix;
            return new Matrix3x2(world.M11, world.M12, world.M21, world.M22, world.M41, world.M42);
        }
    }

    RectNode IRectOwner.RectNode => this;

    /// <summary>The size last set by hand, as opposed to by a layout.</summary>
    internal Vector2 AskedSize { get; private set; }

    private Rect ParentRect => Parent is RectNode parent ? parent.Rect : Viewport.Frame;

    private Vector2 AnchorPoint => ParentRect.PointAt(_lowerAnchor + (_upperAnchor - _lowerAnchor) * _pivot);

    private Vector2 AnchoredSize => ParentRect.Size * (_upperAnchor - _lowerAnchor);

    public Vector2 ToScreen(Vector2 localPoint) => Vector2.Transform(localPoint, ScreenMatrix);

    /// <summary>A screen point in the node's own coordinates; none while the node is scaled to nothing.</summary>
    public Vector2? FromScreen(Vector2 screenPoint) =>
        Matrix3x2.Invert(ScreenMatrix, out var inverse) ? Vector2.Transform(screenPoint, inverse) : null;

    public bool Covers(Vector2 screenPoint) => FromScreen(screenPoint) is { } local && Rect.Contains(local);

    internal void Resize(Axis axis, float size)
    {
        _extraSize[(int)axis] = size - AnchoredSize.Along(axis);
        Reflow();
    }

    /// <summary>Lays the rectangle on one axis, measured from the parent's left or top edge.</summary>
    internal void Lay(Axis axis, float start, float size)
    {
        var index = (int)axis;
        _lowerAnchor[index] = _upperAnchor[index] = Anchor.TopLeft[index];
        _anchorOffset[index] = size * _pivot[index] + (axis == Axis.Horizontal ? start : -start - size);
        Resize(axis, size);
    }

    /// <summary>Lays out again every rectangle that is anchored in the frame, once the frame has changed.</summary>
    internal static void FollowFrame()
    {
        foreach (var root in Scenes.Roots.ToArray())
            Follow(root);

        static void Follow(Node node)
        {
            if (node is RectNode rect)
                rect.Reflow();
            else
                node.Children.ToList().ForEach(Follow);
        }
    }

    protected override void OnParentChanged() => Reflow();

    protected override void OnChildrenChanged() => Layouts.MarkStale(this);

    private void Ask(Vector2 size)
    {
        AskedSize = size;
        Layouts.MarkStale(this);
    }

    private void Change(ref Vector2 part, Vector2 value)
    {
        if (part == value)
            return;

        part = value;
        Reflow();
    }

    private void Reflow()
    {
        base.LocalPosition = new Vector3(AnchorPoint + _anchorOffset, 0);

        var before = Rect;
        var size = AnchoredSize + _extraSize;
        Rect = new Rect(-size * _pivot, size);
        if (Rect == before)
            return;

        for (var i = 0; i < Children.Count; i++)
            (Children[i] as RectNode)?.Reflow();

        if (size == before.Size || !IsLive)
            return;

        Layouts.MarkStale(this);
        for (var i = 0; i < Components.Count; i++)
            (Components[i] as UiComponent)?.NoticeSize();
    }
}
