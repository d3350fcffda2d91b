/*
 * Plays as one tween that the token can stop midway, while the rewinds set the scale outright;
 * Init must have bound target and figures before either.
 */
namespace Wayhold.Framework.Navigation;

/// <summary>Tweens its target's scale.</summary>
public sealed class ScaleSubTransition : SubTransitionPreset<ScaleParam, ScalePresetSubTransitionParam>
{
    public override Task Play(CancellationToken token) =>
        Await(Target.TweenScale(Param.endValue, Param.duration).Eased(Param.curve), token);

    public override void RewindToLastFrame() => Target.LocalScale = Param.endValue;

    public override void RewindToFirstFrame() => Target.LocalScale = Param.startValue;
}
