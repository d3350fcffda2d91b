using System.Runtime.CompilerServices;

namespace Wayhold.Engine;

/// <summary>The portrait screen that the game sees, whatever the window's size. Its origin is bottom left.</summary>
public static class Viewport
{
    public const int Width = 1080;
    public const int Height = 1920;
    public const float Aspect = (float)Width / Height;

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
        set => ShownLocal.Value.Value = value;
    }
}
