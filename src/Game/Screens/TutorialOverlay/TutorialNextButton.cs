namespace Wayhold.Game.Screens;

/// <summary>The button that lets a lesson go on. It hangs on the toast, wherever that is put.</summary>
/// <param name="toast">The rectangle on whose lower right corner its pivot sits.</param>
public sealed class TutorialNextButton(RectNode toast) : PressCatcher
{
    protected override void OnEnable()
    {
        base.OnEnable();
        FollowToast();
    }

    protected override void OnLateUpdate() => FollowToast();

    private void FollowToast() => RectNode.ScreenPosition = toast.ScreenRect.PointAt(Anchor.BottomRight);
}
