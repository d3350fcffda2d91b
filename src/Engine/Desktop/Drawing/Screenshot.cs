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
        var color = pixels.GetPixel((int)pixel.X, (int)pixel.Y);
        return Color.FromVector(new Vector4(color.Red, color.Green, color.Blue, color.Alpha) / 255);
    }

    public void SavePng(string path)
    {
        using var file = File.Create(path);
        pixels.Encode(file, SKEncodedImageFormat.Png, quality: 100);
    }

    public void Dispose() => pixels.Dispose();
}
