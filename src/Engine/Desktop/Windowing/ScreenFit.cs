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

    /// <summary>From a pixel of the window, counted from its top left, to a position on the screen.</summary>
    public Vector2 ToScreen(Vector2 pixel) =>
        new Vector2(pixel.X - Left, Top + Height - pixel.Y) / new Vector2(Width, Height) * Viewport.Size;

    public Vector2 ToWindow(Vector2 position) =>
        new Vector2(Left, Top + Height) + position / Viewport.Size * new Vector2(Width, -Height);
}
