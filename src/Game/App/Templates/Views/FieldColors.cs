namespace Wayhold.Game.App;

/// <summary>The colours that only the field has, beside those of the <see cref="Palette"/>.</summary>
internal static class FieldColors
{
    public static readonly Color Grass = Color.Rgb(0x9AD662);
    public static readonly Color GrassLight = Color.Rgb(0xB1E270);
    public static readonly Color GrassDark = Color.Rgb(0x62B552);
    public static readonly Color Pine = Color.Rgb(0x2F9457);
    public static readonly Color PineLight = Color.Rgb(0x55BB62);
    public static readonly Color Earth = Color.Rgb(0xE6C688);
    public static readonly Color Boulder = Color.Rgb(0x969CB8);
    public static readonly Color BoulderLight = Color.Rgb(0xCDD1E2);
    public static readonly Color Water = Color.Rgb(0x49C2DE);
    public static readonly Color Shallows = Color.Rgb(0x8BE3EA);
    public static readonly Color Plank = Color.Rgb(0xEDB070);
    public static readonly Color Steel = Color.Rgb(0xD5DCEE);

    /// <summary>Parts that take a side's colour are white, or these greys for a darker shade of it.</summary>
    public static readonly Color Side = Color.White;
    public static readonly Color SideDark = new(0.74f, 0.74f, 0.82f);
    public static readonly Color SideDeep = new(0.5f, 0.52f, 0.64f);
}
