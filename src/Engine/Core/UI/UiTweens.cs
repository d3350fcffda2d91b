namespace Wayhold.Engine.UI;

/// <summary>Tweens of UI values. They stop when the node is destroyed.</summary>
public static class UiTweens
{
    public static Tween TweenAlpha(this CanvasGroup group, float to, float seconds) =>
        Tween.To(() => group.Alpha, value => group.Alpha = value, to, seconds).OwnedBy(group.Node);

    public static Tween TweenAnchorOffset(this RectNode node, Vector2 to, float seconds) =>
        Tween.To(() => node.AnchorOffset, value => node.AnchorOffset = value, to, seconds).OwnedBy(node);
}
