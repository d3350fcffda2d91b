/*
 * Turns a laid-out text into a Picture whose Area says where it lies relative to the text's
 * origin. The public Rasterise borrows a set of fonts, and the private one estimates the room the
 * ink needs, then draws shadow, outline and letters in that order, each over the last. Typefaces
 * are shared between threads under a lock, while a font set belongs to one call at a time because
 * its sizes are changed while drawing. Glyphs that carry a sprite are left out.
 */
using System.Collections.Concurrent;
using SkiaSharp;
using Wayhold.Engine.UI;

namespace Wayhold.Engine.Desktop;

/// <summary>Draws the letters of a set text, over their outline and their shadow, into a picture.</summary>
internal sealed class TextRasteriser : IDisposable
{
    // How far ink may reach from a letter's baseline and advance, in ems.
    private const float Ascent = 1.02f;
    private const float Descent = 0.32f;
    private const float Overhang = 0.12f;

    private readonly Dictionary<Font, SKTypeface?> _typefaces = [];
    /// <summary>
    /// Holds only the sets that are not in use. A new one is made when the bag is empty, so there
    /// are as many as there have been calls at once.
    /// </summary>
    private readonly ConcurrentBag<Dictionary<Font, SKFont>> _fontSets = [];

    /// <summary>Any thread may ask: each picture borrows fonts of its own, which it sizes letter by letter.</summary>
    public Picture Rasterise(TextBlock text, Color color, float density)
    {
        if (!_fontSets.TryTake(out var fonts))
            fonts = [];

        try
        {
            return Rasterise(text, color, density, fonts);
        }
        finally
        {
            // The drawing callback uses these fonts, so it must have run before the set goes back
            // for another thread to take.
            _fontSets.Add(fonts);
        }
    }

    public void Dispose()
    {
        // Only returned sets are found here, so no text may still be being drawn. Fonts go before
        // the typefaces they were made from.
        foreach (var font in _fontSets.SelectMany(fonts => fonts.Values))
            font.Dispose();

        foreach (var typeface in _typefaces.Values)
            typeface?.Dispose();

        _fontSets.Clear();
        _typefaces.Clear();
    }

    private Picture Rasterise(TextBlock text, Color color, float density, Dictionary<Font, SKFont> fonts)
    {
        var style = text.Style;
        var outline = style.OutlineWidth * text.Scale;
        var drop = style.ShadowDrop * text.Scale;
        var letters = text.Glyphs.Where(glyph => glyph.Sprite is null).ToArray();
        // The shadow has the outline's thickness too, so the two add up: an outline of 2 and a
        // drop of 3 need 5.
        var ink = InkOf(letters).Grown(outline + Math.Abs(drop));

        // The first baseline falls between two rows of pixels, which keeps small text crisp.
        var baseline = letters.FirstOrDefault().Position.Y;
        // With a density of 2, a baseline at 10 and ink up to 17.3, the 14.6 pixels between become
        // 15 and the top moves to 17.5.
        var top = baseline + MathF.Ceiling((ink.Max.Y - baseline) * density) / density;
        // The two spare pixels make up for rounding the size down and moving the top up, which
        // together cost at most one and a half. Beyond the largest side a text is cut at the right
        // and bottom, not shrunk.
        var pixels = Vector2.Min(Vector2.Round(ink.Size * density) + new Vector2(2), new Vector2(Picture.MaxSide));

        return new Picture(pixels, canvas =>
        {
            if (drop != 0)
                DrawSilhouette(canvas, style.ShadowColor, drop);

            if (outline > 0)
                DrawSilhouette(canvas, style.OutlineColor, 0);

            using var paint = new SKPaint { IsAntialias = true };
            foreach (var letter in letters)
            {
                paint.Color = (letter.Color ?? color).ToSkia();
                DrawLetter(canvas, letter, 0, paint);
            }
        })
        {
            Area = new Rect(new Vector2(ink.X, top - pixels.Y / density), pixels / density),
        };

        // Letters overlap here, so a see-through colour is applied to them all at once.
        void DrawSilhouette(SKCanvas canvas, Color shade, float lowered)
        {
            using var whole = new SKPaint { Color = shade.ToSkia() };
            // A stroke lies half inside the letter's edge, so it is twice as wide as the outline
            // that shows.
            using var paint = new SKPaint
            {
                IsAntialias = true,
                Color = shade.WithAlpha(1).ToSkia(),
                Style = outline > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill,
                StrokeWidth = outline * 2 * density,
                StrokeJoin = SKStrokeJoin.Round,
            };
            canvas.SaveLayer(whole);
            foreach (var letter in letters)
                DrawLetter(canvas, letter, lowered, paint);

            canvas.Restore();
        }

        void DrawLetter(SKCanvas canvas, Glyph letter, float lowered, SKPaint paint)
        {
            var font = FontOf(letter.Font, fonts);
            font.Size = letter.Size * density;
            using var builder = new SKTextBlobBuilder();
            builder.AddRun([letter.Index], font);
            using var shape = builder.Build();
            // Layout has y running up and the picture has rows running down, hence the
            // subtraction. A positive drop moves the letter down.
            var pen = new Vector2(letter.Position.X - ink.X, top - letter.Position.Y + lowered) * density;
            if (shape is not null)
                canvas.DrawText(shape, pen.X, pen.Y, paint);
        }
    }

    /// <summary>
    /// The bounds are estimated from size and advance, so no font has to be opened or measured to
    /// find them.
    /// </summary>
    private static Rect InkOf(Glyph[] letters) => letters.Length == 0 ? default : Rect.Between(
        letters.Select(letter => letter.Position - new Vector2(Overhang, Descent) * letter.Size).Aggregate(Vector2.Min),
        letters.Select(UpperRightOf).Aggregate(Vector2.Max));

    private static Vector2 UpperRightOf(Glyph letter) =>
        letter.Position + new Vector2(letter.Advance + Overhang * letter.Size, Ascent * letter.Size);

    private SKFont FontOf(Font font, Dictionary<Font, SKFont> fonts)
    {
        if (!fonts.TryGetValue(font, out var sized))
        {
            fonts[font] = sized =
                new SKFont(TypefaceOf(font)) { Subpixel = true, Hinting = SKFontHinting.None, BaselineSnap = false };
        }

        return sized;
    }

    private SKTypeface? TypefaceOf(Font font)
    {
        // The lock is held while the file loads, so two threads cannot both load a typeface and
        // leave one undisposed. A null result is kept too, and the file is not tried again.
        lock (_typefaces)
        {
            if (!_typefaces.TryGetValue(font, out var typeface))
                _typefaces[font] = typeface = SKTypeface.FromFile(Content.PathOf(font.Path));

            return typeface;
        }
    }
}
