namespace Wayhold.Engine.UI;

/// <summary>A window on content that is taller than itself, moved by dragging or by the wheel.</summary>
/// <param name="content">A child that hangs from the view's top edge by its own.</param>
public sealed class ScrollView(RectNode content)
    : UiComponent, IPointerTarget, IHearsDrag, IHearsWheel
{
    private const float NotchLength = 120;

    public RectNode Content => content;

    /// <summary>How much of the content has gone past the top.</summary>
    public float Offset
    {
        get => content.AnchorOffset.Y;
        set => content.AnchorOffset = content.AnchorOffset with { Y = Math.Clamp(value, 0, MaxOffset) };
    }

    public float MaxOffset => Math.Max(0, content.Height - RectNode.Height);

    bool IHearsDrag.WantsPacing => false;

    bool IHearsDrag.TakesOverPresses => MaxOffset > 0;

    public bool Catches(Vector2 screenPoint) => RectNode.Covers(screenPoint);

    public void OnPointerDrag(in PointerInfo pointer) => Offset += pointer.Delta.Y / Node.WorldScale.Y;

    public void OnPointerScroll(float notches) => Offset -= notches * NotchLength;

    // Setting the offset clamps it, and the content may have shrunk.
    protected override void OnLateUpdate() => Offset = Offset;
}
