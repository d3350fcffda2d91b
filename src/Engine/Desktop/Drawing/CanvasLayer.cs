using Silk.NET.OpenGL;
using SkiaSharp;

namespace Wayhold.Engine.Desktop;

/// <summary>Paints the canvases over the field, with Skia in the window's own OpenGL context.</summary>
internal sealed class CanvasLayer : IDisposable
{
    private const float EdgeShadowWidth = 60;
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
        _skia.Gpu.ResetContext();

        // Skia keeps the textures of dropped pictures for reuse, up to a quarter of a gigabyte.
        if (++_frame % FramesBetweenPurges == 0)
            _skia.Gpu.PurgeUnlockedResources(scratchResourcesOnly: true);

        var canvas = SurfaceFor(fit).Canvas;
        var untouched = canvas.Save();
        try
        {
            canvas.Translate(fit.Left, fit.Top);
            if (fit.HasMargins)
                ShadeMargins(canvas, fit);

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
        SurfaceFor(_fit).ReadPixels(pixels.Info, pixels.GetPixels(), pixels.RowBytes, 0, 0);
        return new Screenshot(pixels);
    }

    public void Dispose()
    {
        _painter.Dispose();
        _surface?.Dispose();
        _skia.Dispose();
    }

    private SKSurface SurfaceFor(ScreenFit fit)
    {
        if (_surface is not null && fit == _fit)
            return _surface;

        _surface?.Dispose();
        _fit = fit;
        var window = new GRGlFramebufferInfo(fboId: 0, (uint)InternalFormat.Rgba8);
        using var target = new GRBackendRenderTarget(
            fit.WindowWidth, fit.WindowHeight, sampleCount: 0, GameWindow.StencilBits, window);
        return _surface = SKSurface.Create(_skia.Gpu, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
    }

    /// <summary>Lets the screen cast a soft shadow on the margins, so that its edges look meant.</summary>
    private static void ShadeMargins(SKCanvas canvas, ScreenFit fit)
    {
        var (width, height, reach) = (fit.Width, fit.Height, EdgeShadowWidth * fit.Scale);
        Shade(new SKRect(-reach, 0, 0, height), new SKPoint(0, 0), new SKPoint(-reach, 0));
        Shade(new SKRect(width, 0, width + reach, height), new SKPoint(width, 0), new SKPoint(width + reach, 0));
        Shade(new SKRect(0, -reach, width, 0), new SKPoint(0, 0), new SKPoint(0, -reach));
        Shade(new SKRect(0, height, width, height + reach), new SKPoint(0, height), new SKPoint(0, height + reach));

        void Shade(SKRect strip, SKPoint edge, SKPoint end)
        {
            using var fade = SKShader.CreateLinearGradient(
                edge, end, [SKColors.Black.WithAlpha(80), SKColors.Black.WithAlpha(20), SKColors.Empty],
                SKShaderTileMode.Clamp);
            using var paint = new SKPaint { Shader = fade };
            canvas.DrawRect(strip, paint);
        }
    }
}
