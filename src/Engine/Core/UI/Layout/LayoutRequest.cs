namespace Wayhold.Engine.UI;

/// <summary>Overrides what its node asks of a layout. A figure left empty keeps the node's own.</summary>
public sealed class LayoutRequest : LayoutComponent
{
    /// <summary>The parent's layout leaves the node where its anchors put it.</summary>
    public bool IsIgnored { get; set => SetForLayout(ref field, value); }

    public float? MinWidth { get; set => SetForLayout(ref field, value); }

    public float? MinHeight { get; set => SetForLayout(ref field, value); }

    public float? PreferredWidth { get; set => SetForLayout(ref field, value); }

    public float? PreferredHeight { get; set => SetForLayout(ref field, value); }

    public float? FlexibleWidth { get; set => SetForLayout(ref field, value); }

    public float? FlexibleHeight { get; set => SetForLayout(ref field, value); }

    internal SizeHint Override(SizeHint own, Axis axis)
    {
        var (min, preferred, flexible) = axis == Axis.Horizontal
            ? (MinWidth, PreferredWidth, FlexibleWidth)
            : (MinHeight, PreferredHeight, FlexibleHeight);
        var least = min ?? Math.Min(own.Min, preferred ?? own.Min);
        return new SizeHint(least, Math.Max(least, preferred ?? own.Preferred), flexible ?? own.Flexible);
    }
}
