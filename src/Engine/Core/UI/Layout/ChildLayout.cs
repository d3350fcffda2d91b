namespace Wayhold.Engine.UI;

/// <summary>Places the children of its node that are switched on.</summary>
public abstract class ChildLayout : LayoutComponent, ILayoutSource
{
    public Insets Padding { get; set => SetForLayout(ref field, value); }

    /// <summary>Where the children gather when they leave room over; one of <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set => SetForLayout(ref field, value); } = Anchor.Center;

    public abstract SizeHint Measure(Axis axis);

    internal abstract void Arrange(Axis axis);

    protected RectNode[] Members() =>
    [
        .. Node.Children.OfType<RectNode>()
            .Where(child => child.IsActive && child.Find<LayoutRequest>() is not { IsEnabled: true, IsIgnored: true }),
    ];

    protected float RoomOn(Axis axis) => (RectNode.Size - Padding.Total).Along(axis);

    /// <summary>How far from the left or top edge something of a given length begins.</summary>
    protected float StartOf(float length, Axis axis) => axis == Axis.Horizontal
        ? Padding.Left + (RoomOn(axis) - length) * Alignment.X
        : Padding.Top + (RoomOn(axis) - length) * (1 - Alignment.Y);
}
