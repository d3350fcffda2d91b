namespace Wayhold.Framework.DevConsole;

/// <summary>The console's colours and text styles: dark, so that nobody takes it for a part of the game.</summary>
internal static class ConsoleLook
{
    public static readonly Color Backdrop = Color.Rgb(0x1A2040);
    public static readonly Color Muted = Color.Rgb(0xB9C3E8);
    public static readonly Color Quiet = Color.Rgb(0x6674B8);
    public static readonly Color Danger = Color.Rgb(0xE0434B);

    public static readonly PanelStyle Card = PanelStyle.Flat(Color.Rgb(0x323C6B));
    public static readonly PanelStyle Tile = PanelStyle.Flat(Color.Rgb(0x46528C), radius: 24);

    public static readonly TextStyle Title = new TextStyle(56).Aligned(Anchor.Left).Shrinking();
    public static readonly TextStyle Value = new TextStyle(46) { ReadsTags = false }.Shrinking();
    public static readonly TextStyle Caption =
        new TextStyle(36) { Font = Font.Bold, Alignment = Anchor.Left }.Shrinking();
}
