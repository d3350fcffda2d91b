using System.Diagnostics;
using Silk.NET.OpenGL;
using Wayhold.Engine.UI;

namespace Wayhold.Engine.Desktop;

/// <summary>
/// Draws the running host into a window at the end of each frame: backdrop, field, then canvases. The field and the
/// backdrop fill the margins of a window of another shape than the screen's.
/// </summary>
internal sealed class FrameRenderer : IDisposable
{
    private static readonly Color BackdropWithoutCamera = Color.Rgb(0x24305E);

    private readonly GameWindow _window;
    private readonly GpuDevice _gpu;
    private readonly CanvasLayer _canvases = new();
    private readonly IDisposable[] _stages;
    private FieldRenderer? _field;
    private long _frameStart;
    private long _framesShown;

    public FrameRenderer(GameWindow window)
    {
        _window = window;
        _gpu = new GpuDevice(window.Gl);
        _stages =
        [
            MainLoop.EveryFrame(FrameStage.PointerDispatch, OnFrameStart),
            MainLoop.EveryFrame(FrameStage.Draw, OnDrawStage),
        ];
    }

    public bool DrawsEveryFrame { get; set; } = true;

    public int PictureCount => _canvases.PictureCount;

    // Made on first use, so that the first screen does not wait for the field's shaders.
    private FieldRenderer Field => _field ??= new FieldRenderer(_gpu);

    public Screenshot TakeScreenshot()
    {
        Draw();
        _gpu.ReportCounters(_canvases.VideoMemory);
        return _canvases.ReadWindow();
    }

    public void ShowEmptyFrame()
    {
        _gpu.BeginFrame();
        _gpu.Clear(BackdropWithoutCamera, ClearBufferMask.ColorBufferBit);
        _window.ShowFrame();
    }

    public void Dispose()
    {
        Array.ForEach(_stages, stage => stage.Dispose());
        _field?.Dispose();
        _canvases.Dispose();
    }

    private void OnFrameStart()
    {
        _frameStart = Stopwatch.GetTimestamp();
        Viewport.Shown = _window.Fit.Shown;
    }

    private void OnDrawStage()
    {
        ReportTime(Counter.LoopNanoseconds);
        if (DrawsEveryFrame && !_window.IsOutOfSight)
        {
            if (++_framesShown == 2)
                RehearseField();
            if (UiRehearsal.IsDue)
                RehearseCanvases();

            Draw();
            _window.ShowFrame();
            _gpu.ReportCounters(_canvases.VideoMemory);
        }

        ReportTime(Counter.MainThreadNanoseconds);
    }

    private void RehearseField()
    {
        _gpu.BeginFrame();
        Field.Rehearse(_window.Fit);
    }

    private void RehearseCanvases()
    {
        _canvases.Rehearse(_window.Fit);

        // All that loading has made would otherwise be moved, twice, by the first collections of the battle.
        if (!UiRehearsal.IsDue)
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }

    private void Draw()
    {
        var fit = _window.Fit;
        var backdrop = Camera.Main?.Backdrop ?? BackdropWithoutCamera;

        _gpu.BeginFrame();
        if (Camera.Main is { IsCovered: false } && Drawable.All.Count > 0)
        {
            Log.Guard(static self => self.Field.Draw(Camera.Main!, Drawable.All, self._window.Fit), this);
        }
        else
        {
            if (Camera.Main is not null && Drawable.All.Count > 0)
                Log.Guard(static self => self.Field.Prepare(Camera.Main!, Drawable.All, self._window.Fit), this);

            _gpu.DrawIntoWholeWindow(fit.WindowWidth, fit.WindowHeight);
            _gpu.Clear(backdrop, ClearBufferMask.ColorBufferBit);
        }

        _canvases.Draw(fit);
    }

    private void ReportTime(Counter counter) =>
        Counters.Report(counter, (long)Stopwatch.GetElapsedTime(_frameStart).TotalNanoseconds);
}
