/*
 * Runs a background loop of random pause and scale tween that ends on cancellation or once the
 * target is destroyed.
 */
namespace Wayhold.Framework.Navigation;

/// <summary>Pulses its target's scale, with random pauses, until its transition is stopped.</summary>
public sealed class LoopScaleSubTransition : SubTransitionPreset<LoopScaleParam, LoopScalePresetSubTransitionParam>
{
    public override Task Play(CancellationToken token)
    {
        // Not awaited, so the transition can finish while the loop goes on; from then on only the
        // token reaches it.
        Pulse(token).Forget();
        return Task.CompletedTask;
    }

    public override void RewindToLastFrame() => Target.LocalScale = Param.endValue;

    public override void RewindToFirstFrame() => Target.LocalScale = Param.startValue;

    private async Task Pulse(CancellationToken token)
    {
        while (!token.IsCancellationRequested && !Target.IsDestroyed)
        {
            // Rounds the pause to whole milliseconds: 0.1234 s gives 123.4, then 123, and so a
            // wait of 0.123 s.
            var milliseconds = MathF.Round(GameRandom.Effects.Range(Param.minMaxDelay.X, Param.minMaxDelay.Y) * 1000);
            await Wait.Seconds(milliseconds / 1000d, token);
            await Await(Target.TweenScale(Param.endValue, Param.duration).Eased(Param.curve), token);
        }
    }
}
