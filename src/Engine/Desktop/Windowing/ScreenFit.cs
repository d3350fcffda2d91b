namespace Wayhold.Engine.Desktop;

/// <summary>Where the portrait screen lies in a window, centred and as large as fits, in pixels.</summary>
public readonly record struct ScreenFit(int WindowWidth, int WindowHeight)
{
    public float Scale => MathF.Min((float)WindowWidth / Viewport.Width, (float)WindowHeight / Viewport.Height);

    public int Width => Math.Max(1, (int)MathF.Round(Viewport.Width * Scale));

    public int Height => Math.Max(1, (int)MathF.Round(Viewport.Height * Scale));

    public int Left => (WindowWidth - Width) / 2;

    public int Bottom => (WindowHeight - Height) / 2;

    /// <summary>The height of the margin above the screen.</summary>
    public int Top => WindowHeight - Height - Bottom;

    public bool HasMargins => Width < WindowWidth || Height < WindowHeight;

    /// <summary>The part of the screen's plane that the whole window shows, margins included.</summary>
    public Rect Shown => Rect.Between(ToScreen(new Vector2(0, WindowHeight)), ToScreen(new Vector2(WindowWidth, 0)));

    /// <summary>
    /// Takes a point from where a projection onto the screen puts it to where the same projection, carried on over
    /// the margins, puts it in the whole window.
    /// </summary>
    public Matrix4x4 Widening
    {
        get
        {
            var (width, height) = ((float)WindowWidth, (float)WindowHeight);
            var (shownWidth, shownHeight) = (Viewport.Width * Scale, Viewport.Height * Scale);
            return new Matrix4x4(
                shownWidth / width, 0, 0, 0,
                0, shownHeight / height, 0, 0,
                0, 0, 1, 0,
                (2 * Left + shownWidth) / width - 1, (2 * (WindowHeight - Top) - shownHeight) / height - 1, 0, 1);
        }
    }

    /// <summary>From a pixel of the window, counted from its top left, to a position on the screen.</summary>
    /// <remarks>
    /// The screen is painted at <see cref="Scale"/> from its corner, not stretched to the whole pixels of
    /// <see cref="Width"/> and <see cref="Height"/>, so a window's edge is found where the painting puts it.
    /// </remarks>
    public Vector2 ToScreen(Vector2 pixel) =>
        new((pixel.X - Left) / Scale, Viewport.Height - (pixel.Y - Top) / Scale);

    public Vector2 ToWindow(Vector2 position) =>
        new(Left + position.X * Scale, Top + (Viewport.Height - position.Y) * Scale);
}
