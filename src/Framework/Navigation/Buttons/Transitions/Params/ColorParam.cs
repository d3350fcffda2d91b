namespace Wayhold.Framework.Navigation;

/// <summary>The figures of a <see cref="ColorSubTransition"/>.</summary>
public sealed class ColorParam : ISubTransitionParam
{
    public Color color = Color.White;
    public float duration = 0.1f;
    public Curve colorCurve = Ease.Linear;

    /// <summary>Collects the target's graphics instead of using the step's own list.</summary>
    public bool isAutoFill = true;

    /// <summary>Collects those below the target too.</summary>
    [ShowIf(nameof(isAutoFill))]
    public bool isRecursive = true;
}
