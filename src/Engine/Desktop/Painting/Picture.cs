using SkiaSharp;

namespace Wayhold.Engine.Desktop;

/// <summary>Something rasterised once, to be drawn in many frames.</summary>
internal sealed class Picture
{
    /// <summary>What every graphics card can hold.</summary>
    public const int MaxSide = 4096;

    public Picture(Vector2 pixels, Action<SKCanvas> draw)
    {
        Size = Vector2.Clamp(Vector2.Round(pixels), Vector2.One, new Vector2(MaxSide));
        using var surface = SKSurface.Create(
            new SKImageInfo((int)Size.X, (int)Size.Y, SKColorType.Rgba8888, SKAlphaType.Premul));
        draw(surface.Canvas);
        Image = surface.Snapshot();
    }

    public SKImage Image { get; }

    public Vector2 Size { get; }

    public SKRect Bounds => SKRect.Create(Size.X, Size.Y);

    /// <summary>For a text, the part of its box that the picture covers.</summary>
    public Rect Area { get; init; }

    public int LastUsedFrame { get; set; }

    /// <summary>It was made ahead of need, so being unused is no reason to drop it.</summary>
    public bool IsRehearsed { get; set; }
}
