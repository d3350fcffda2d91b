namespace Wayhold.Framework.Navigation;

/// <summary>The figures of a <see cref="ScaleSubTransition"/>.</summary>
public sealed class ScaleParam : ISubTransitionParam
{
    public float duration = 0.1f;
    public Curve curve = Ease.Linear;

    /// <summary>Only for a rewind: playing leaves from the present scale.</summary>
    public Vector3 startValue;
    public Vector3 endValue;
}
