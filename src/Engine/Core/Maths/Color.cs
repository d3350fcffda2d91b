/*
 * Holds four floats and does its arithmetic through Vector4, channel by channel on the stored sRGB
 * numbers. Nothing clamps, so results can leave the range from 0 to 1.
 */
namespace Wayhold.Engine;

/// <summary>A colour as it is shown (sRGB), each channel from 0 to 1, not premultiplied.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    /// <summary>
    /// The default value skips the constructor's alpha of 1, so this is black with alpha 0.
    /// </summary>
    public static Color Clear => default;

    /// <summary>From the usual six hexadecimal digits, as in <c>Color.Rgb(0x3D8BFF)</c>.</summary>
    public static Color Rgb(int rgb, float alpha = 1) =>
        new((rgb >> 16 & 0xFF) / 255f, (rgb >> 8 & 0xFF) / 255f, (rgb & 0xFF) / 255f, alpha);

    public static Color FromVector(Vector4 channels) => new(channels.X, channels.Y, channels.Z, channels.W);

    public static Color Lerp(Color from, Color to, float t) =>
        FromVector(Vector4.Lerp(from.ToVector(), to.ToVector(), t));

    public static Color operator *(Color left, Color right) => FromVector(left.ToVector() * right.ToVector());

    public Vector4 ToVector() => new(R, G, B, A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// White takes this colour's alpha first, so opacity survives the blend. An amount of 0.25
    /// lifts a channel from 0.2 to 0.4.
    /// </summary>
    public Color Lighter(float amount) => Lerp(this, White.WithAlpha(A), amount);

    public Color Darker(float amount) => Lerp(this, Black.WithAlpha(A), amount);
}
