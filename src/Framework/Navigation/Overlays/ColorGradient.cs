namespace Wayhold.Framework.Navigation;

/// <summary>A run through evenly spaced colours.</summary>
public sealed class ColorGradient(params Color[] colors)
{
    /// <param name="position">From 0 to 1; beyond that, the nearer end counts.</param>
    public Color Evaluate(float position)
    {
        var place = Math.Clamp(position, 0, 1) * (colors.Length - 1);
        return Color.Lerp(colors[(int)place], colors[(int)MathF.Ceiling(place)], place % 1);
    }
}
