/*
 * Turns the seconds of a round into a fraction, bends it by the curve and passes it on.
 */
namespace Wayhold.Engine;

/// <summary>A tween of one value.</summary>
internal sealed class ValueTween(float duration, Action? begin, Action<float> show) : Tween
{
    private Action? _begin = begin;

    protected override float RoundSeconds => Math.Max(duration, 0);

    protected override void Show(float seconds)
    {
        // Runs at the first Show only, so later rounds leave from the same start.
        _begin?.Invoke();
        _begin = null;
        show(Curve.Evaluate(duration > 0 ? seconds / duration : 1));
    }
}
