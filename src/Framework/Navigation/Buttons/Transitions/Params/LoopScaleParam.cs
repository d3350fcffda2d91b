namespace Wayhold.Framework.Navigation;

/// <summary>The figures of a <see cref="LoopScaleSubTransition"/>.</summary>
public sealed class LoopScaleParam : ISubTransitionParam
{
    public float duration = 0.1f;

    /// <summary>The shortest and the longest pause before each pulse, in seconds.</summary>
    public Vector2 minMaxDelay;

    /// <summary>One that rises and falls back to 0 ends each pulse where it began.</summary>
    public Curve curve = Ease.Linear;
    public Vector3 startValue;
    public Vector3 endValue;
}
