using System.Runtime.CompilerServices;
using Wayhold.Engine.UI;

namespace Wayhold.Engine;

/// <summary>The portrait screen that the game sees, whatever the window's size. Its origin is bottom left.</summary>
public static class Viewport
{
    public const int Width = 1080;
    public const int Height = 1920;
    public const float Aspect = (float)Width / Height;

    // A window of the screen's own shape, whose pixels do not divide evenly, shows a sliver more than the screen.
    private const float LeastReach = 1;

    private static readonly HostLocal<StrongBox<Rect>> ShownLocal = new(() => new StrongBox<Rect>(Bounds));

    public static Vector2 Size => new(Width, Height);

    public static Rect Bounds => new(0, 0, Width, Height);

    /// <summary>The part of the screen that no notch or system bar covers: in a window, all of it.</summary>
    public static Rect SafeArea => Bounds;

    /// <summary>
    /// The part of the screen's plane that the window shows: the screen, and the margins of a window of another shape,
    /// where a backdrop may carry on but nothing is played. The host sets it before each frame.
    /// </summary>
    public static Rect Shown
    {
        get => ShownLocal.Value.Value;
        set
        {
            var frame = Frame;
            ShownLocal.Value.Value = value;
            if (Frame != frame)
                RectNode.FollowFrame();
        }
    }

    /// <summary>
    /// Where the UI is laid out and takes the pointer: the screen, drawn out to the window's top and bottom edges in a
    /// window taller than the screen, so that what keeps to the screen's top or bottom keeps to the window's. A wider
    /// window adds nothing: its margins are only shown.
    /// </summary>
    public static Rect Frame
    {
        get
        {
            var shown = Shown;
            return shown.Height - Height > LeastReach ? new Rect(0, shown.Y, Width, shown.Height) : Bounds;
        }
    }
}
