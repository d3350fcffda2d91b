/*
 * Names the fixed colours that the templates draw from, so that changing one here recolours each
 * place that uses it. Templates derive variants on the spot with WithAlpha, Lighter or Darker, and
 * those shift along with the base colour.
 */
namespace Wayhold.Game.App;

/// <summary>The game's colours, shared by the field, the screens and the drawings in content/art.</summary>
public static class Palette
{
    /// <summary>Outlines, shadows and dark text.</summary>
    public static readonly Color Ink = Color.Rgb(0x2B2A4C);
    public static readonly Color Cream = Color.Rgb(0xFFF3D6);
    public static readonly Color Sand = Color.Rgb(0xF3D9A0);

    public static readonly Color Blue = Color.Rgb(0x3D9BFF);
    /// <summary>
    /// Together with BlueLight it makes the sky of the widget gallery.
    /// </summary>
    public static readonly Color BlueDark = Color.Rgb(0x2670D9);
    public static readonly Color BlueLight = Color.Rgb(0x8CCBFF);
    public static readonly Color Red = Color.Rgb(0xE0434B);
    public static readonly Color RedDark = Color.Rgb(0xA92838);

    public static readonly Color Gold = Color.Rgb(0xFFC93C);
    public static readonly Color GoldDark = Color.Rgb(0xF09A1A);
    /// <summary>
    /// Marks prices that the player can pay, on the build cards and the upgrade button alike.
    /// </summary>
    public static readonly Color GoldLight = Color.Rgb(0xFFE98A);
    public static readonly Color Green = Color.Rgb(0x62CE50);
    /// <summary>
    /// Also the base of the gain figures in the upgrade pop-up, which darken it by 0.15 for
    /// contrast on the light well.
    /// </summary>
    public static readonly Color GreenDark = Color.Rgb(0x3A9E3E);
    public static readonly Color Orange = Color.Rgb(0xFF8A2B);
    public static readonly Color Purple = Color.Rgb(0x9A6BFF);
    public static readonly Color PurpleDark = Color.Rgb(0x6C43D6);

    public static readonly Color Stone = Color.Rgb(0xE4E6F0);
    public static readonly Color StoneDark = Color.Rgb(0xAEB3CC);
    public static readonly Color Wood = Color.Rgb(0xC4813F);
    public static readonly Color WoodDark = Color.Rgb(0x8A5429);
    public static readonly Color Skin = Color.Rgb(0xFFCFA3);
}
