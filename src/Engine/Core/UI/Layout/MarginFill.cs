namespace Wayhold.Engine.UI;

/// <summary>
/// Stretches a backdrop from its parent's edges to the window's, so that in a window of another shape than the
/// screen's it fills the margins as well. Nothing in the margins beside the frame takes the pointer, however far it
/// reaches.
/// </summary>
public sealed class MarginFill : UiComponent
{
    protected override void OnEnable() => Fill();

    protected override void OnLateUpdate() => Fill();

    private void Fill()
    {
        var (parent, shown) = (RectNode.Parent is RectNode above ? above.ScreenRect : Viewport.Frame, Viewport.Shown);
        var reach = new Insets(
            shown.X - parent.X, shown.Y - parent.Y, parent.Max.X - shown.Max.X, parent.Max.Y - shown.Max.Y);
        if (RectNode.Insets != reach || RectNode.LowerAnchor != Vector2.Zero || RectNode.UpperAnchor != Vector2.One)
        {
            (RectNode.LowerAnchor, RectNode.UpperAnchor) = (Vector2.Zero, Vector2.One);
            RectNode.Insets = reach;
        }
    }
}
