/*
 * Wraps the window's framebuffer in a Skia surface and has a UiPainter paint on it. Draw and
 * Rehearse both reset Skia's view of the OpenGL state, get the surface from SurfaceFor and flush;
 * the surface is kept until the fit changes.
 */
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Wayhold.Engine.Desktop;

/// <summary>Paints the canvases over the field, with Skia in the window's own OpenGL context.</summary>
internal sealed class CanvasLayer : IDisposable
{
    private const int FramesBetweenPurges = 600;

    private readonly SkiaContext _skia = new();
    private readonly UiPainter _painter = new();
    private SKSurface? _surface;
    private ScreenFit _fit;
    private long _frame;

    public int PictureCount => _painter.PictureCount;

    public long VideoMemory
    {
        get
        {
            _skia.Gpu.GetResourceCacheUsage(out _, out var bytes);
            return bytes;
        }
    }

    public void Draw(ScreenFit fit)
    {
        // Skia remembers the OpenGL state it last set, so it must be told that other drawing in
        // this context may have changed it.
        _skia.Gpu.ResetContext();

        // Skia keeps the textures of dropped pictures for reuse, up to a quarter of a gigabyte.
        if (++_frame % FramesBetweenPurges == 0)
            _skia.Gpu.PurgeUnlockedResources(scratchResourcesOnly: true);

        var canvas = SurfaceFor(fit).Canvas;
        // The surface outlives the frame, so without the restore below each frame's translation
        // would add to the last, even after an exception.
        var untouched = canvas.Save();
        try
        {
            canvas.Translate(fit.Left, fit.Top);
            _painter.Paint(canvas, fit.Scale);
        }
        finally
        {
            canvas.RestoreToCount(untouched);
            _skia.Gpu.Flush();
        }
    }

    public void Rehearse(ScreenFit fit)
    {
        _skia.Gpu.ResetContext();
        _painter.Rehearse(SurfaceFor(fit).Canvas, fit.Scale);
        _skia.Gpu.Flush();
    }

    /// <summary>Reads what has been drawn and not yet shown.</summary>
    public Screenshot ReadWindow()
    {
        var pixels = new SKBitmap(_fit.WindowWidth, _fit.WindowHeight, SKColorType.Rgba8888, SKAlphaType.Premul);
        // The size comes from the last fit drawn or rehearsed, so one of those calls must come
        // first.
        SurfaceFor(_fit).ReadPixels(pixels.Info, pixels.GetPixels(), pixels.RowBytes, 0, 0);
        return new Screenshot(pixels);
    }

    public void Dispose()
    {
        // The painter and the surface go before the context that their drawing depends on.
        _painter.Dispose();
        _surface?.Dispose();
        _skia.Dispose();
    }

    private SKSurface SurfaceFor(ScreenFit fit)
    {
        // The null check matters at first, when _fit still holds its default.
        if (_surface is not null && fit == _fit)
            return _surface;

        _surface?.Dispose();
        _fit = fit;
        var window = new GRGlFramebufferInfo(fboId: 0, (uint)InternalFormat.Rgba8);
        using var target = new GRBackendRenderTarget(
            fit.WindowWidth, fit.WindowHeight, sampleCount: 0, GameWindow.StencilBits, window);
        // OpenGL counts a window's rows from the bottom, hence the origin; another one would turn
        // the picture upside down.
        return _surface = SKSurface.Create(_skia.Gpu, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
    }
}
