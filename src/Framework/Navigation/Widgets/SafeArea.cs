namespace Wayhold.Framework.Navigation;

/// <summary>Anchors its node, once, clear of the screen's notches. It still reaches down to the bottom edge.</summary>
public sealed class SafeArea : UiComponent
{
    public static (Vector2 Min, Vector2 Max) AnchorsFor(Rect safeArea, Vector2 screenSize) =>
        (new Vector2(safeArea.X / screenSize.X, 0), safeArea.Max / screenSize);

    protected override void OnWake() =>
        (RectNode.LowerAnchor, RectNode.UpperAnchor) = AnchorsFor(Viewport.SafeArea, Viewport.Size);
}
