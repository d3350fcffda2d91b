namespace Wayhold.Engine;

/// <summary>A value over time: one of the usual eases, or a smooth line through keys.</summary>
public sealed class Curve(Func<float, float> evaluate)
{
    private const float Overshoot = 1.70158f;

    private static readonly Curve[] Eases = Array.ConvertAll(Enum.GetValues<Ease>(), ease => new Curve(Formula(ease)));

    public static implicit operator Curve(Ease ease) => Eases[(int)ease];

    /// <summary>Passes through the keys, given in order of time, and is level at each and beyond the ends.</summary>
    public static Curve Through(params (float Time, float Value)[] keys) => new(time =>
    {
        var next = 0;
        while (next < keys.Length && keys[next].Time <= time)
            next++;
        if (next == 0 || next == keys.Length)
            return keys[Math.Max(next - 1, 0)].Value;

        var (from, to) = (keys[next - 1], keys[next]);
        var t = (time - from.Time) / (to.Time - from.Time);
        return float.Lerp(from.Value, to.Value, t * t * (3 - 2 * t));
    });

    public float Evaluate(float time) => evaluate(time);

    private static Func<float, float> Formula(Ease ease) => ease switch
    {
        Ease.InQuad => t => t * t,
        Ease.OutQuad => t => t * (2 - t),
        Ease.InOutQuad => t => t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t),
        Ease.OutCubic => t => 1 - (1 - t) * (1 - t) * (1 - t),
        Ease.InOutSine => t => (1 - float.CosPi(t)) / 2,
        Ease.InBack => InBack,
        Ease.OutBack => t => 1 - InBack(1 - t),
        _ => t => t,
    };

    private static float InBack(float t) => t * t * (t + Overshoot * (t - 1));
}
