namespace Wayhold.Framework.Common;

/// <summary>Colours spread evenly from 0 to 1, and blended between.</summary>
public sealed class ColorGradient(params Color[] colors)
{
    public Color Evaluate(float position)
    {
        var place = Math.Clamp(position, 0, 1) * (colors.Length - 1);
        var below = (int)place;
        return Color.Lerp(colors[below], colors[Math.Min(below + 1, colors.Length - 1)], place - below);
    }
}
