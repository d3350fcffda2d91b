namespace Wayhold.Game.App;

/// <summary>The styles that all screens share.</summary>
public static class Look
{
    /// <summary>Behind a pop-up.</summary>
    public static readonly Color Shade = Palette.Ink.WithAlpha(0.72f);

    /// <summary>A pop-up's card. Text on it is <see cref="Body"/> in <see cref="Palette.Ink"/>.</summary>
    public static readonly PanelStyle Card = Raised(Palette.Cream, radius: 56, lip: 18) with
    {
        Top = Color.Rgb(0xFFFBEE),
        LipColor = Color.Rgb(0xDDBB82),
        BorderWidth = 7,
    };

    /// <summary>A hollow in a card.</summary>
    public static readonly PanelStyle Well =
        PanelStyle.Sunken(Palette.Sand, 36) with { LipColor = Color.Rgb(0xDDBB82) };

    /// <summary>A dark pill for a number to lie on.</summary>
    public static readonly PanelStyle Pill = PanelStyle.Flat(Palette.Ink.WithAlpha(0.7f), 100);

    public static PanelStyle Raised(Color color, float radius = 40, float lip = 14) =>
        PanelStyle.Raised(color, radius, lip) with { BorderColor = Palette.Ink, BorderWidth = 6 };

    /// <summary>Outlined, for numbers, captions and titles: it can be read on anything.</summary>
    public static TextStyle Bold(float size) => new TextStyle(size).Outlined(Palette.Ink).Shrinking();

    /// <summary>For sentences.</summary>
    public static TextStyle Body(float size = 46) => new TextStyle(size) { Font = Font.Bold }.Wrapped().Shrinking();

    /// <summary>
    /// For what the game tells the player in a box that grows to hold it, a lesson's message or a notice: it wraps and
    /// never shrinks.
    /// </summary>
    public static TextStyle Message => Body(44).Aligned(Anchor.Left) with { MinSize = null };

    /// <summary>A short swell that ends where it began.</summary>
    public static ScaleParam Punch() => new()
    {
        duration = 0.25f,
        curve = Curve.Through((0, 0), (0.35f, 1), (1, 0)),
        startValue = Vector3.One,
        endValue = new Vector3(1.25f),
    };
}
