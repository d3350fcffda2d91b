namespace Wayhold.Engine.Desktop;

/// <summary>The pictures of the field that are kept between frames, for one size of window and one quality.</summary>
/// <remarks>An unfinished picture has no shadows, and its alpha is the share that none will fall on.</remarks>
internal sealed class FieldPictures(GpuDevice gpu, int width, int height, int samples) : IDisposable
{
    public (int Width, int Height, int Samples) Shape { get; } = (width, height, samples);

    /// <summary>What stands still, with its depth.</summary>
    public DrawableTexture Still { get; } = new(gpu, width, height, samples, hasDepth: true);

    /// <summary>A copy of <see cref="Still"/> that what moves is drawn into.</summary>
    public DrawableTexture Whole { get; } = new(gpu, width, height, samples, hasDepth: true);

    /// <summary><see cref="Still"/> with its shadows on it, one sample a pixel and upside down.</summary>
    public DrawableTexture Finished { get; } = new(gpu, width, height);

    public void Dispose()
    {
        Still.Dispose();
        Whole.Dispose();
        Finished.Dispose();
    }
}
