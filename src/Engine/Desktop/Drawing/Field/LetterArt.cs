/*
 * Turns letters of one typeface into scaled paths and paints them on a canvas that the caller has
 * set up. Measuring and painting both go through Find, which builds a letter on first request and
 * keeps it, so bounds, advance and picture agree. The paths belong to this object and last until
 * Dispose.
 */
using SkiaSharp;

namespace Wayhold.Engine.Desktop;

/// <summary>Paints white letters and their outlines, in units of a digit's height and centred on it.</summary>
internal sealed class LetterArt : IDisposable
{
    private const float OutlineWidth = 0.19f;
    private const float OutlineDrop = 0.07f;
    private const float LetterSpacing = 0.03f;

    private readonly SKTypeface _typeface = SKTypeface.FromFile(Content.PathOf("fonts/Nunito_900Black.ttf"));
    private readonly Dictionary<char, (SKPath Path, float Advance)> _letters = [];

    public float AdvanceOf(char letter) => Find(letter).Advance;

    public SKRect BoundsOf(char letter, bool isOutline)
    {
        // The outline reaches 0.19 out and is then dropped by 0.07, so 0.26 on each side holds it.
        var margin = isOutline ? OutlineWidth + OutlineDrop : 0;
        return SKRect.Inflate(Find(letter).Path.Bounds, margin, margin);
    }

    /// <summary>
    /// With an outline, the canvas is left moved down by OutlineDrop, so the caller must restore it
    /// before drawing anything else.
    /// </summary>
    public void Draw(SKCanvas canvas, char letter, bool isOutline)
    {
        var path = Find(letter).Path;
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.DrawPath(path, paint);
        if (!isOutline)
            return;

        (paint.IsStroke, paint.StrokeWidth, paint.StrokeJoin) = (true, 2 * OutlineWidth, SKStrokeJoin.Round);
        // A stroke straddles the path's edge, so only half of its double width shows outside the
        // letter.
        canvas.DrawPath(path, paint);
        canvas.Translate(0, OutlineDrop);
        canvas.DrawPath(path, paint);
    }

    public void Dispose()
    {
        foreach (var (path, _) in _letters.Values)
            path.Dispose();
        _typeface.Dispose();
    }

    private (SKPath Path, float Advance) Find(char letter)
    {
        if (_letters.TryGetValue(letter, out var known))
            return known;

        using var font = new SKFont(_typeface, size: 256) { Hinting = SKFontHinting.None };
        var scale = 1 / font.Metrics.CapHeight;
        var path = font.GetTextPath([letter]);
        // Text sits on its baseline with Y down, so a scaled capital spans -1 to 0, and the shift
        // by 0.5 centres it at -0.5 to 0.5. Sideways, the letter starts at the pen, after half of
        // the spacing.
        path.Transform(SKMatrix.CreateScaleTranslation(scale, scale, LetterSpacing / 2, 0.5f));
        return _letters[letter] = (path, font.MeasureText([letter]) * scale + LetterSpacing);
    }
}
