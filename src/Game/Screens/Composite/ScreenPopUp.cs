namespace Wayhold.Game.Screens;

/// <summary>A composite screen that fades in and then lets its panel fly up and grow.</summary>
public class ScreenPopUp : CompositeScreen
{
    private Vector2 _popupStartPosition;
    private Vector3 _popupStartScale;

    /// <summary>The panel, placed in the template where it comes to rest.</summary>
    public required RectNode Popup { get; init; }

    /// <summary>The length of each of the two steps: the fade, then the flight.</summary>
    public float ShowAnimationDuration { get; init; } = 0.3f;

    /// <summary>The length of each of the two steps: the shrinking, then the fade.</summary>
    public float HideAnimationDuration { get; init; } = 0.2f;

    public Ease EaseShow { get; init; } = Ease.OutBack;

    public Ease EaseHide { get; init; } = Ease.InBack;

    public override void AnimationShow(Action? callback = null)
    {
        Popup.LocalScale = Vector3.Zero;
        Popup.AnchorOffset = new Vector2(0, -Viewport.Height / 2f);

        var entrance = Tween.Sequence()
            .Then(FadeIn(ShowAnimationDuration))
            .Then(Popup.TweenAnchorOffset(_popupStartPosition, ShowAnimationDuration).Eased(EaseShow))
            .With(Popup.TweenScale(_popupStartScale, ShowAnimationDuration).Eased(EaseShow));
        Play(entrance, callback);
    }

    public override void AnimationHide(Action? callback = null)
    {
        var exit = Tween.Sequence()
            .Then(Popup.TweenScale(Vector3.Zero, HideAnimationDuration).Eased(EaseHide))
            .Then(FadeOut(HideAnimationDuration));
        Play(exit, callback);
    }

    protected override void OnCompose()
    {
        base.OnCompose();
        _popupStartPosition = Popup.AnchorOffset;
        _popupStartScale = Popup.LocalScale;
    }
}
