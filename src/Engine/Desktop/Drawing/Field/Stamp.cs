using SkiaSharp;

namespace Wayhold.Engine.Desktop;

/// <summary>A picture in the atlas: its extent in its own units, with Y down, and its place in the texture.</summary>
internal readonly record struct Stamp(SKRect Bounds, SKRect Texels)
{
    /// <summary>An upright slice, between two shares of the width.</summary>
    public Stamp Columns(float from, float to) => new(Slice(Bounds, from, to), Slice(Texels, from, to));

    /// <summary>The middle column of pixels, stretched to a width of one unit.</summary>
    public Stamp MiddleColumn() => new(new SKRect(-0.5f, Bounds.Top, 0.5f, Bounds.Bottom), Slice(Texels, 0.5f, 0.5f));

    private static SKRect Slice(SKRect whole, float from, float to) =>
        new(whole.Left + whole.Width * from, whole.Top, whole.Left + whole.Width * to, whole.Bottom);
}
