/*
 * Parses a sprite's SVG when it is first needed and keeps the drawing under the sprite's name.
 * Draw stretches that drawing over a target, Rasterise does so over a whole new picture, and
 * AlphaAt samples a mask made through Rasterise.
 */
using System.Xml;
using SkiaSharp;
using Wayhold.Engine.UI;

namespace Wayhold.Engine.Desktop;

/// <summary>Reads the SVG files of sprites, each once, and turns them into pixels, on any thread.</summary>
public sealed class SpriteReader : ISpriteReader, IDisposable
{
    /// <summary>
    /// Null marks a sprite that could not be read, so the failure is logged once and the file is
    /// not tried again.
    /// </summary>
    private readonly Dictionary<string, SKPicture?> _drawings = [];
    private readonly Dictionary<string, SKBitmap> _masks = [];

    public float AlphaAt(Sprite sprite, Vector2 point)
    {
        // Without this check an unreadable sprite would yield an empty mask and pass for a
        // transparent one.
        if (DrawingOf(sprite) is null)
            throw new IOException($"The picture '{sprite.Path}' cannot be read.");

        if (!_masks.TryGetValue(sprite.Name, out var mask))
        {
            using var image = Rasterise(sprite, sprite.Size).Image;
            _masks[sprite.Name] = mask = SKBitmap.FromImage(image);
        }

        // The point runs from 0 to 1 with y upwards, and the half pixel puts whole numbers on
        // pixel centres. In a mask 100 wide, 0.5 becomes 49.5, an even blend of columns 49 and 50;
        // the clamp keeps both neighbours inside the mask.
        var x = Math.Clamp(point.X * mask.Width - 0.5f, 0, mask.Width - 1);
        var y = Math.Clamp((1 - point.Y) * mask.Height - 0.5f, 0, mask.Height - 1);
        return float.Lerp(InRow((int)y), InRow((int)MathF.Ceiling(y)), y % 1) / byte.MaxValue;

        float InRow(int row) =>
            float.Lerp(mask.GetPixel((int)x, row).Alpha, mask.GetPixel((int)MathF.Ceiling(x), row).Alpha, x % 1);
    }

    public void Dispose()
    {
        foreach (var drawing in _drawings.Values)
            drawing?.Dispose();

        foreach (var mask in _masks.Values)
            mask.Dispose();

        _drawings.Clear();
        _masks.Clear();
    }

    internal Picture Rasterise(Sprite sprite, Vector2 pixels) =>
        new(pixels, canvas => Draw(canvas, sprite, canvas.DeviceClipBounds));

    /// <summary>A sprite that cannot be read comes out empty.</summary>
    internal void Draw(SKCanvas canvas, Sprite sprite, SKRect target)
    {
        if (DrawingOf(sprite) is not { } drawing)
            return;

        // Each axis has its own scale, so a 50 by 100 drawing in a 100 by 100 target is widened by
        // 2 and keeps its height.
        var (x, y) = (target.Width / drawing.CullRect.Width, target.Height / drawing.CullRect.Height);
        canvas.DrawPicture(drawing, SKMatrix.CreateScaleTranslation(x, y, target.Left, target.Top));
    }

    private SKPicture? Read(Sprite sprite)
    {
        try
        {
            return SvgDrawing.Parse(Content.ReadText(sprite.Path));
        }
        catch (Exception error) when (error is IOException or XmlException or FormatException)
        {
            Log.Error($"The picture '{sprite.Path}' cannot be drawn. {error.Message}");
            return null;
        }
    }

    private SKPicture? DrawingOf(Sprite sprite)
    {
        lock (_drawings)
        {
            // Reading happens inside the lock, so two threads that want the same sprite parse it
            // once.
            return _drawings.TryGetValue(sprite.Name, out var drawing)
                ? drawing
                : _drawings[sprite.Name] = Read(sprite);
        }
    }
}
