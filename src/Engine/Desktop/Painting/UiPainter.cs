using SkiaSharp;
using Wayhold.Engine.UI;

namespace Wayhold.Engine.Desktop;

/// <summary>
/// Draws the canvases. Texts, panels and sprites are rasterised at the density at which they appear and kept, so a
/// frame is little more than a few textured rectangles.
/// </summary>
public sealed partial class UiPainter : IPainter, IDisposable
{
    private readonly SKPaint _shapePaint = new() { StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
    private SKCanvas _canvas = null!;
    private SKNoDrawCanvas? _nowhere;
    private Matrix3x2 _screenToDevice;
    private Matrix3x2 _toDevice;
    private float _scale;
    private float _opacity;
    private bool _snapsToPixels;

    /// <summary>Pixels per unit at which the present node's pictures are rasterised.</summary>
    private float _density;

    Matrix3x2 IPainter.Transform
    {
        set
        {
            _toDevice = value * _screenToDevice;

            // A few steps of zoom serve all scales, so that a growing or pulsing node is not rasterised every frame.
            var zoom = Math.Max(float.Hypot(value.M11, value.M12), float.Hypot(value.M21, value.M22));
            _density = _scale * zoom switch
            {
                <= 0.5f => 0.5f,
                <= 1.1f => 1,
                <= 1.5f => 1.5f,
                <= 2.2f => 2.2f,
                _ => 4,
            };
        }
    }

    float IPainter.Opacity
    {
        set => _opacity = value;
    }

    bool IPainter.SnapsToPixels
    {
        set => _snapsToPixels = value;
    }

    /// <summary>Draws the screen with its top left corner at the canvas's origin.</summary>
    /// <param name="scale">Pixels per screen unit.</param>
    public void Paint(SKCanvas canvas, float scale)
    {
        // The first frame, and the first at a new scale, would make all their pictures one after another.
        if (PictureCount == 0 || scale != _scale)
            Gather(canvas, scale);

        Paint(canvas, scale, Canvases.Paint);
    }

    /// <summary>Draws the <see cref="UiRehearsal"/>, for the next frame to cover, and keeps its pictures.</summary>
    public void Rehearse(SKCanvas canvas, float scale)
    {
        _sprites.IsRehearsing = _texts.IsRehearsing = _panels.IsRehearsing = true;
        Paint(canvas, scale, UiRehearsal.Paint);
        _sprites.IsRehearsing = _texts.IsRehearsing = _panels.IsRehearsing = false;

        // Otherwise the first sweeps would come in the middle of a level.
        _sprites.Sweep();
        _texts.Sweep();
        _panels.Sweep();
    }

    public void Dispose()
    {
        DisposePictures();
        _shapePaint.Dispose();
        _nowhere?.Dispose();
    }

    /// <summary>Draws what a callback paints, as it would the screen, and ages the kept pictures by a frame.</summary>
    internal void Paint(SKCanvas canvas, float scale, Action<IPainter> paint)
    {
        AgePictures(isScaleNew: scale != _scale);

        var origin = canvas.TotalMatrix;
        (_canvas, _scale, _opacity, _snapsToPixels) = (canvas, scale, 1, true);
        _screenToDevice = new Matrix3x2(scale, 0, 0, -scale, origin.TransX, origin.TransY + Viewport.Height * scale);

        var depth = canvas.Save();
        try
        {
            IPainter painter = this;
            painter.Transform = Matrix3x2.Identity;
            painter.PushClip(Viewport.Shown);
            paint(painter);
        }
        finally
        {
            canvas.RestoreToCount(depth);
        }
    }

    /// <summary>Begins the missing pictures side by side on workers, in a pass that draws nothing.</summary>
    private void Gather(SKCanvas canvas, float scale)
    {
        var nowhere = _nowhere ??= new SKNoDrawCanvas(1, 1);
        nowhere.SetMatrix(canvas.TotalMatrix);
        _sprites.IsGathering = _texts.IsGathering = _panels.IsGathering = true;
        try
        {
            Paint(nowhere, scale, Canvases.Paint);
        }
        finally
        {
            _sprites.IsGathering = _texts.IsGathering = _panels.IsGathering = false;
        }
    }

    void IPainter.PushClip(Rect rect, float cornerRadius)
    {
        _canvas.Save();
        UseNodeSpace();
        if (cornerRadius > 0)
            ClipRounded(rect, new Vector2(cornerRadius), SKClipOperation.Intersect);
        else
            _canvas.ClipRect(rect.ToSkia());
    }

    void IPainter.PushClip(ReadOnlySpan<Vector2> polygon)
    {
        _canvas.Save();
        UseNodeSpace();
        using var path = polygon.ToPath(isClosed: true);
        _canvas.ClipPath(path, antialias: true);
    }

    void IPainter.PopClip() => _canvas.Restore();

    void IPainter.Fill(Rect rect, Color color, ReadOnlySpan<Hole> holes)
    {
        _canvas.Save();
        UseNodeSpace();
        foreach (var hole in holes)
        {
            var radii = hole.IsEllipse ? hole.Rect.Size / 2 : new Vector2(hole.CornerRadius);
            ClipRounded(hole.Rect, radii, SKClipOperation.Difference);
        }

        var isTurned = _toDevice.M12 != 0;
        _canvas.DrawRect(rect.ToSkia(), ShapePaint(color, isSmooth: isTurned));
        _canvas.Restore();
    }

    void IPainter.DrawLine(ReadOnlySpan<Vector2> points, float width, Color color)
    {
        UseNodeSpace();
        using var path = points.ToPath(isClosed: false);
        _canvas.DrawPath(path, ShapePaint(color, isSmooth: true, width));
    }

    private void UseNodeSpace() => _canvas.SetMatrix(_toDevice.ToSkia());

    private void ClipRounded(Rect rect, Vector2 radii, SKClipOperation operation)
    {
        using var shape = new SKRoundRect(rect.ToSkia(), radii.X, radii.Y);
        _canvas.ClipRoundRect(shape, operation, antialias: true);
    }

    private SKPaint ShapePaint(Color color, bool isSmooth, float strokeWidth = 0)
    {
        _shapePaint.Color = color.WithAlpha(color.A * _opacity).ToSkia();
        _shapePaint.IsAntialias = isSmooth;
        _shapePaint.IsStroke = strokeWidth > 0;
        _shapePaint.StrokeWidth = strokeWidth;
        return _shapePaint;
    }
}
