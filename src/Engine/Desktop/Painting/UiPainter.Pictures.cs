/*
 * Draws the parts of the UI that come from kept pictures: panels, sprites, meshes and texts. Each
 * draw call looks up its picture in a cache by content and pixel size or density, sets the canvas
 * to that picture's pixel space through UsePixelSpace, and draws it with the shared paint from
 * PicturePaint. The caches call the rasterisers when a picture is missing. Both the canvas matrix
 * and the shared paint are overwritten by the next draw, so neither may be relied on afterwards.
 */
using SkiaSharp;
using Wayhold.Engine.UI;

namespace Wayhold.Engine.Desktop;

public sealed partial class UiPainter
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);

    private readonly SpriteReader _spriteReader = new();
    private readonly TextRasteriser _textRasteriser = new();
    private readonly SKPaint _picturePaint = new();
    private readonly PictureCache<(Sprite Sprite, Vector2 Pixels)> _sprites;
    private readonly PictureCache<(TextBlock Text, Color Color, float Density)> _texts;
    private readonly PictureCache<PanelShape> _panels = new(shape => shape.Rasterise());
    /// <summary>
    /// The colour whose filter _picturePaint now holds. White stands for no filter, which is how
    /// the paint starts.
    /// </summary>
    private SKColor _tint = SKColors.White;

    public UiPainter()
    {
        // The callbacks use instance fields, so these caches are made here and not in the field
        // initialisers.
        _sprites = new(key => _spriteReader.Rasterise(key.Sprite, key.Pixels));
        _texts = new(key => _textRasteriser.Rasterise(key.Text, key.Color, key.Density));
    }

    /// <summary>Runs the caches' code once, so that it is compiled before the first frame.</summary>
    /// <remarks>Needs no host: the samples are blank, and read no file.</remarks>
    internal static void CompileCaches()
    {
        CompileCache<(Sprite Sprite, Vector2 Pixels)>((Sprite.Named("sample"), Vector2.One));
        CompileCache<(TextBlock Text, Color Color, float Density)>(default);
        CompileCache<PanelShape>(default);
    }

    private static void CompileCache<TKey>(TKey sample)
        where TKey : notnull
    {
        // The sample is fetched both while gathering and after, and the frame is then advanced
        // with and without dropping, so that both ways through each are run.
        using var cache = new PictureCache<TKey>(_ => new Picture(Vector2.One, _ => { })) { IsGathering = true };
        _ = cache[sample];
        cache.IsGathering = false;
        _ = cache[sample];
        cache.NextFrame(dropAll: false);
        cache.NextFrame(dropAll: true);
    }

    /// <summary>How many rasterised pictures are being kept.</summary>
    public int PictureCount => _sprites.Count + _texts.Count + _panels.Count;

    void IPainter.DrawPanel(Rect rect, PanelStyle style, Color tint)
    {
        // A tall panel is rasterised more coarsely so that its height takes at most nine tenths of
        // the largest side, which leaves room for the margin. A height of zero divides to infinity
        // here and is turned away below.
        var density = Math.Min(_density, Picture.MaxSide * 0.9f / rect.Height);
        var shape = new PanelShape(style, Vector2.Round(rect.Size * density), density);
        if (!(rect.Height > 0 && shape.Size is { X: >= 1, Y: >= 1 }))
            return;

        // The key is the narrowed shape, so panels that differ only in what narrowing removes
        // share a picture. The full width is made up by stretching below.
        var picture = _panels[shape.Narrowed()];
        var pixels = shape.Size + new Vector2(shape.Margin * 2);
        var paint = PicturePaint(tint);
        // The target grows with the margin: a panel 100 units and 200 pixels wide with a margin of
        // 10 covers 220 pixels, and so 110 units.
        var sampling = UsePixelSpace(Rect.Around(rect.Center, rect.Size * pixels / shape.Size), pixels);

        // Left end, stretched middle, right end.
        var end = Math.Min(shape.EndWidth, picture.Size.X / 2);
        ReadOnlySpan<float> from = [0, end, picture.Size.X - end, picture.Size.X];
        // With ends of 20, a picture 60 wide and a target of 220, the source from 20 to 40 is
        // stretched over 20 to 200, while the ends keep their size.
        ReadOnlySpan<float> to = [0, end, pixels.X - end, pixels.X];
        for (var i = 0; i < 3; i++)
        {
            var source = new SKRect(from[i], 0, from[i + 1], pixels.Y);
            _canvas.DrawImage(picture.Image, source, new SKRect(to[i], 0, to[i + 1], pixels.Y), sampling, paint);
        }
    }

    void IPainter.DrawSprite(Sprite sprite, Vector2 shownSize, Rect part, Rect target, Color tint) =>
        DrawSprite(sprite, shownSize, part, target, tint);

    void IPainter.DrawMesh(UiMesh mesh, Sprite? sprite, Vector2 shownSize)
    {
        if (mesh.Indices.Count == 0)
            return;

        var picture = sprite is null ? null : PictureOf(sprite, shownSize);
        // Without a sprite there is no texture, and the vertex colours alone are drawn.
        var size = picture?.Size ?? Vector2.One;
        // Indices are narrowed to 16 bits, so a mesh can refer to vertices 0 to 65535.
        using var vertices = SKVertices.CreateCopy(
            SKVertexMode.Triangles,
            [.. mesh.Vertices.Select(vertex => (SKPoint)vertex.Position)],
            [.. mesh.Vertices.Select(vertex => PixelAt(vertex.SpritePoint))],
            [.. mesh.Vertices.Select(vertex => vertex.Color.ToSkia())],
            [.. mesh.Indices.Select(index => (ushort)index)]);
        using var texture = picture?.Image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Smooth);
        using var paint = new SKPaint { Color = Color.White.WithAlpha(_opacity).ToSkia(), Shader = texture };

        UseNodeSpace();
        _canvas.DrawVertices(vertices, SKBlendMode.Modulate, paint);

        // Sprite points run up from the bottom left, rows down from the top: (0.25, 1) in a
        // picture of 64 by 64 is the pixel (16, 0).
        SKPoint PixelAt(Vector2 spritePoint) => new(spritePoint.X * size.X, (1 - spritePoint.Y) * size.Y);
    }

    void IPainter.DrawText(TextBlock text, Vector2 corner, Color color)
    {
        if (text.Glyphs.Count == 0)
            return;

        var fade = Color.White.WithAlpha(color.A);
        // The key holds the opaque colour and the alpha is applied when drawing, so a text that
        // fades keeps using one picture.
        var picture = _texts[(text, color.WithAlpha(1), _density)];
        var sampling = UsePixelSpace(new Rect(corner + picture.Area.Min, picture.Area.Size), picture.Size);
        _canvas.DrawImage(picture.Image, picture.Bounds, sampling, PicturePaint(fade));

        // Sprites set among the letters come from their own cache. They take the text's alpha but
        // not its colour.
        for (var i = 0; i < text.Glyphs.Count; i++)
        {
            if (text.Glyphs[i] is { Sprite: { } sprite, SpriteRect: var place })
                DrawSprite(sprite, place.Size, Rect.Unit, new Rect(corner + place.Min, place.Size), fade);
        }
    }

    private void DrawSprite(Sprite sprite, Vector2 shownSize, Rect part, Rect target, Color tint)
    {
        // Written as a negated test, so that NaN is turned away along with zero and negative
        // sizes.
        if (!(part.Size is { X: > 0, Y: > 0 } && target.Size is { X: > 0, Y: > 0 }))
            return;

        var picture = PictureOf(sprite, shownSize);
        // The part is measured from the bottom and the picture from the top: the upper right
        // quarter of a 64 by 64 picture starts at (32, 0).
        var source = new Rect(new Vector2(part.X, 1 - part.Max.Y) * picture.Size, part.Size * picture.Size);
        // Snapping shifts a picture by a fraction of a pixel, which could part a piece from its
        // neighbours, so only a whole sprite may snap.
        var sampling = UsePixelSpace(target, source.Size, maySnap: part == Rect.Unit);
        _canvas.DrawImage(
            picture.Image, source.ToSkia(), SKRect.Create(source.Width, source.Height), sampling, PicturePaint(tint));
    }

    private Picture PictureOf(Sprite sprite, Vector2 shownSize) =>
        _sprites[(sprite, Vector2.Round(shownSize * _density))];

    /// <summary>
    /// Lays a picture's pixels, rows running down, over a rectangle. Where they all but match the device's, they are
    /// made to match exactly, and need no filtering.
    /// </summary>
    private SKSamplingOptions UsePixelSpace(Rect target, Vector2 pixels, bool maySnap = true)
    {
        var unit = target.Size / pixels;
        // The negative y scale puts row 0 at the target's upper edge.
        var matrix = new Matrix3x2(unit.X, 0, 0, -unit.Y, target.X, target.Max.Y) * _toDevice;
        // How far the size on the device differs from the picture's own: 20 pixels shown over 20.2
        // give 0.2.
        var misfit = Vector2.TransformNormal(pixels, matrix) - pixels;
        var snaps = maySnap && _snapsToPixels && matrix.M12 == 0 && Math.Abs(misfit.X) < 1 && Math.Abs(misfit.Y) < 1;
        // Half the misfit goes to each side before rounding: a corner at 10.3 with a misfit of 0.2
        // moves to 10.4 and then to 10.
        if (snaps)
            matrix = Matrix3x2.CreateTranslation(Vector2.Round(matrix.Translation + misfit / 2));

        // This replaces the canvas's matrix, so drawing in the node's units must call UseNodeSpace
        // again.
        _canvas.SetMatrix(matrix.ToSkia());
        return snaps ? Exact : Smooth;
    }

    private SKPaint PicturePaint(Color tint)
    {
        var opaque = tint.WithAlpha(1).ToSkia();
        // The filter is rebuilt only when the colour changes, and a change of alpha alone needs
        // none. The paint keeps its own reference to the filter, so the local one can be released.
        if (opaque != _tint)
        {
            using var filter = opaque == SKColors.White
                ? null
                : SKColorFilter.CreateBlendMode(opaque, SKBlendMode.Modulate);
            (_tint, _picturePaint.ColorFilter) = (opaque, filter);
        }

        _picturePaint.Color = Color.White.WithAlpha(tint.A * _opacity).ToSkia();
        return _picturePaint;
    }

    private void AgePictures(bool isScaleNew)
    {
        // Runs at the start of each Paint. At a new scale the kept pictures no longer fit the
        // pixels and are dropped.
        _sprites.NextFrame(isScaleNew);
        _texts.NextFrame(isScaleNew);
        _panels.NextFrame(isScaleNew);
    }

    private void DisposePictures()
    {
        // The caches go first, since their callbacks use the reader and the rasteriser.
        _sprites.Dispose();
        _texts.Dispose();
        _panels.Dispose();
        _spriteReader.Dispose();
        _textRasteriser.Dispose();
        _picturePaint.Dispose();
    }
}
