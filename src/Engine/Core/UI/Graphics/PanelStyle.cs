namespace Wayhold.Engine.UI;

/// <summary>The look of a rounded panel: a shaded face on a lip, inside a border, over a soft shadow.</summary>
public sealed record PanelStyle(Color Top, Color Bottom)
{
    private static readonly Color Ink = Color.Rgb(0x2B2A4C);

    /// <summary>The corners' radius; half the panel's shorter side at most, so a large one makes a pill.</summary>
    public float Radius { get; init; } = 32;

    public float BorderWidth { get; init; }

    public Color BorderColor { get; init; } = Color.Black;

    /// <summary>How much of the panel's side shows under its face. A negative lip shows above: a hollow.</summary>
    public float Lip { get; init; }

    public Color LipColor { get; init; } = Color.Black;

    /// <summary>The strength, from 0 to 1, of the light that catches the face's upper edge.</summary>
    public float Gloss { get; init; }

    public float ShadowDrop { get; init; }

    public float ShadowBlur { get; init; }

    public Color ShadowColor { get; init; } = new(0.04f, 0.07f, 0.18f, 0.35f);

    public static PanelStyle Flat(Color color, float radius = 32) => new(color, color) { Radius = radius };

    /// <summary>A button or a card that stands up from the screen, in shades of one colour.</summary>
    public static PanelStyle Raised(Color color, float radius = 36, float lip = 14) => new(Lighter(color, 0.22f), color)
    {
        Radius = radius,
        BorderWidth = 6,
        BorderColor = Ink,
        Lip = lip,
        LipColor = Darker(color, 0.2f),
        Gloss = 0.5f,
        ShadowDrop = 8,
        ShadowBlur = 8,
    };

    /// <summary>A hollow for a bar, a counter or a field to lie in.</summary>
    public static PanelStyle Sunken(Color color, float radius = 24) =>
        new(color, color) { Radius = radius, Lip = -6, LipColor = Darker(color, 0.3f) };

    private static Color Lighter(Color color, float amount) =>
        Color.Lerp(color, new Color(1, 1, 0.92f, color.A), amount);

    // A shade is also more saturated: plain black would muddy it.
    private static Color Darker(Color color, float amount)
    {
        var brightest = Math.Max(Math.Max(color.R, color.G), Math.Max(color.B, 0.01f));
        return new Color(Shade(color.R), Shade(color.G), Shade(color.B), color.A);

        float Shade(float channel) => channel * MathF.Sqrt(channel / brightest) * (1 - amount);
    }
}
