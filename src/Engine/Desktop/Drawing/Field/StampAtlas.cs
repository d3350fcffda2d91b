/*
 * Packs rasterised pictures left to right, in rows, into a single square texture. Add has the
 * caller paint on a CPU bitmap, asks Reserve for a free place, uploads the pixels there and
 * returns a Stamp that pairs the painted area, in drawing units, with its part of the texture,
 * from 0 to 1. Space is not freed picture by picture: Clear only rewinds the cursor, so whoever
 * keeps stamps must drop them with it.
 */
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Wayhold.Engine.Desktop;

/// <summary>One texture that takes small pictures row by row, as they are first needed.</summary>
internal sealed unsafe class StampAtlas(GpuDevice gpu)
{
    private const int Side = 2048;

    private readonly uint _texture = gpu.CreateTexture(Side, Side, InternalFormat.Rgba8);
    private SKPointI _next;
    private int _rowHeight;

    /// <summary>
    /// While this is false the current row starts at 1365 or above, so at least 683 of the 2048
    /// rows remain.
    /// </summary>
    public bool IsNearlyFull => _next.Y > Side * 2 / 3;

    public void Bind() => gpu.BindTexture(_texture);

    public void Clear() => (_next, _rowHeight) = (SKPointI.Empty, 0);

    /// <summary>Rasterises what <paramref name="draw"/> paints inside <paramref name="bounds"/>.</summary>
    public Stamp Add(SKRect bounds, int pixelsPerUnit, Action<SKCanvas> draw)
    {
        // The clear pixel all round keeps neighbours from bleeding in.
        var area = SKRectI.Ceiling(Scaled(bounds, pixelsPerUnit), outwards: true);
        area.Inflate(1, 1);

        using var picture = new SKBitmap(area.Width, area.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(picture))
        {
            canvas.Clear();
            // Points pass through these calls in reverse: scaled to pixels first, then shifted so
            // that the area's corner lands on 0,0.
            canvas.Translate(-area.Left, -area.Top);
            canvas.Scale(pixelsPerUnit);
            draw(canvas);
        }

        var place = Reserve(area.Size);
        Bind();
        gpu.Gl.TexSubImage2D(
            TextureTarget.Texture2D, 0, place.Left, place.Top, (uint)area.Width, (uint)area.Height, PixelFormat.Rgba,
            PixelType.UnsignedByte, (void*)picture.GetPixels());

        // Both rectangles end in the middle of the clear border. A picture 10 pixels wide takes 12
        // with its border, and both are then 11 wide.
        area.Inflate(-1, -1);
        return new Stamp(
            Scaled(SKRect.Inflate(area, 0.5f, 0.5f), 1f / pixelsPerUnit),
            Scaled(SKRect.Inflate(place, -0.5f, -0.5f), 1f / Side));
    }

    private SKRectI Reserve(SKSizeI size)
    {
        if (_next.X + size.Width > Side)
            (_next, _rowHeight) = (new SKPointI(0, _next.Y + _rowHeight), 0);

        var place = SKRectI.Create(_next, size);
        _next.X += size.Width;
        _rowHeight = Math.Max(_rowHeight, size.Height);
        return place;
    }

    private static SKRect Scaled(SKRect rect, float factor) => SKMatrix.CreateScale(factor, factor).MapRect(rect);
}
