namespace Wayhold.Engine.Desktop;

/// <summary>
/// A window on the running host that only watches: the host keeps its fixed clock and its scripted input, so a
/// scenario plays the same with the window as without. Open it after the host and close it before.
/// </summary>
public sealed class ScenarioWindow : IDisposable
{
    private readonly GameWindow _window;
    private readonly FrameRenderer _renderer;
    private readonly IDisposable _events;

    /// <exception cref="CannotStartException">There is no display, or no OpenGL 3.3.</exception>
    public ScenarioWindow(int width = 540, int height = 960)
    {
        _window = new GameWindow("Scenario", (width, height)) { WaitsForDisplay = false };
        _renderer = new FrameRenderer(_window);
        _events = MainLoop.EveryFrame(FrameStage.PointerDispatch, EventPump.Discard);
        CodeWarmUp.Start();
    }

    /// <summary>Turn this off to hurry through a scenario; pictures are still drawn when they are asked for.</summary>
    public bool DrawsEveryFrame
    {
        get => _renderer.DrawsEveryFrame;
        set => _renderer.DrawsEveryFrame = value;
    }

    /// <summary>How many pictures of sprites, texts and panels are being kept as textures.</summary>
    public int PictureCount => _renderer.PictureCount;

    /// <summary>The window's size in pixels, and where the screen lies in it.</summary>
    public ScreenFit Fit => _window.Fit;

    /// <summary>Resizes the window between frames, as a player may at any moment.</summary>
    public void Resize(int width, int height) => _window.Resize(width, height);

    /// <summary>Draws the game as it stands now and returns the window's pixels.</summary>
    public Screenshot TakeScreenshot() => _renderer.TakeScreenshot();

    /// <summary>Clears and shows the window and nothing more: the least that a frame can cost.</summary>
    public void ShowEmptyFrame() => _renderer.ShowEmptyFrame();

    /// <summary>Waits until the driver has done all the drawing that it was given.</summary>
    public void FinishDrawing() => _window.Gl.Finish();

    public void Dispose()
    {
        _events.Dispose();
        _renderer.Dispose();
        _window.Dispose();
    }
}
