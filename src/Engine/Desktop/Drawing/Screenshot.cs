using SkiaSharp;

namespace Wayhold.Engine.Desktop;

/// <summary>The pixels of a window.</summary>
public sealed class Screenshot(SKBitmap pixels) : IDisposable
{
    public ScreenFit Fit => new(pixels.Width, pixels.Height);

    /// <summary>The colour at a position on the game's screen; a position outside it lies in the margins.</summary>
    public Color At(Vector2 position)
    {
        var pixel = Fit.ToWindow(position);
        return Pixel((int)pixel.X, (int)pixel.Y);
    }

    /// <summary>The colour of a pixel of the window, counted from its top left.</summary>
    public Color Pixel(int x, int y)
    {
        var color = pixels.GetPixel(x, y);
        return Color.FromVector(new Vector4(color.Red, color.Green, color.Blue, color.Alpha) / 255);
    }

    public void SavePng(string path)
    {
        using var file = File.Create(path);
        pixels.Encode(file, SKEncodedImageFormat.Png, quality: 100);
    }

    public void Dispose() => pixels.Dispose();
}
