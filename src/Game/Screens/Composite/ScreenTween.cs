/*
 * Showing and hiding each build a fade of the duration set at construction and pass it, with the
 * caller's callback, to the inherited Play.
 */
namespace Wayhold.Game.Screens;

/// <summary>A composite screen that fades in and out.</summary>
public class ScreenTween : CompositeScreen
{
    public float ShowAnimationDuration { get; init; } = 0.3f;

    public float HideAnimationDuration { get; init; } = 0.2f;

    public override void AnimationShow(Action? callback = null) => Play(FadeIn(ShowAnimationDuration), callback);

    public override void AnimationHide(Action? callback = null) => Play(FadeOut(HideAnimationDuration), callback);
}
