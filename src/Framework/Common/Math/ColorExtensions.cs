using System.Globalization;
using Wayhold.Engine.Rendering;
using Wayhold.Engine.UI;

namespace Wayhold.Framework.Common;

/// <summary>Random colours, shades of a colour, and colours as text.</summary>
public static class ColorExtensions
{
    public const float LightOffset = 0.0625f;

    public static Color RandomBright => new(Draw(0.4f, 1), Draw(0.4f, 1), Draw(0.4f, 1));

    public static Color RandomDim => new(Draw(0.4f, 0.6f), Draw(0.4f, 0.8f), Draw(0.4f, 0.8f));

    public static Color RandomColor => new(Draw(0.1f, 0.9f), Draw(0.1f, 0.9f), Draw(0.1f, 0.9f));

    public static Color WithAlphaSetTo(this Color color, float a) => color.WithAlpha(a);

    public static void SetAlpha(this Graphic graphic, float a) => graphic.Alpha = a;

    public static void SetAlpha(this FieldMark mark, float a) => mark.Color = mark.Color.WithAlpha(a);

    /// <summary>"#RRGGBB", each channel clamped and rounded down.</summary>
    public static string ToHex(this Color color) => $"#{ToByte(color.R):X2}{ToByte(color.G):X2}{ToByte(color.B):X2}";

    public static Color Lighter(this Color color) => color.BrightnessOffset(LightOffset);

    public static Color Darker(this Color color) => color.BrightnessOffset(-LightOffset);

    public static Color BrightnessOffset(this Color color, float offset) =>
        new(color.R + offset, color.G + offset, color.B + offset, color.A);

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA". Any other text gives white.</summary>
    public static Color ToEngineColor(this string text)
    {
        if (text is not ['#', .. { Length: 6 or 8 } digits]
            || !int.TryParse(digits.PadRight(8, 'F'), NumberStyles.AllowHexSpecifier, null, out var rgba))
        {
            return Color.White;
        }

        return Color.Rgb(rgba >> 8, (rgba & 0xFF) / 255f);
    }

    private static float Draw(float min, float max) => GameRandom.Effects.Range(min, max);

    private static int ToByte(float channel) => (int)(Math.Clamp(channel, 0, 1) * 255);
}
