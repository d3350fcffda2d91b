/*
 * Draws small SVG fragments with SvgDrawing.Parse and checks them by one pixel, or by the message
 * of the exception that refuses them. Parse wraps each body in an 8 by 8 svg, so the pixel at (4,
 * 4) touches the middle.
 */
using SkiaSharp;
using Wayhold.Engine.Desktop;

namespace Wayhold.Window.Tests;

public sealed class SvgDrawingTests
{
    /// <summary>
    /// Group opacity is applied to the group as a whole: 0.2 × 255 = 51 = 0x33, where two rects
    /// faded singly would add up to about 0x5C. The ellipse covers (4, 4) only once its transform
    /// has moved it there.
    /// </summary>
    [Theory]
    [InlineData("""<rect width="8" height="8" fill="#F00"/>""", 0xFFFF0000)]
    [InlineData("""<g fill="#00F"><circle cx="4" cy="4" r="2"/></g>""", 0xFF0000FF)]
    [InlineData("""<g stroke="#0F0" stroke-width="4"><path d="M0 4h8" fill="none"/></g>""", 0xFF00FF00)]
    [InlineData("""<ellipse rx="1" ry=".8" transform="translate(4 4) scale(3)"/>""", 0xFF000000)]
    [InlineData("""<g opacity=".2"><rect width="8" height="8"/><rect width="8" height="8"/></g>""", 0x33000000)]
    public void Shapes_take_their_paint_and_place_from_themselves_and_their_groups(string body, uint middle)
    {
        using var drawing = Parse(body);
        using var image = SKImage.FromPicture(drawing, new SKSizeI(8, 8));
        using var pixels = SKBitmap.FromImage(image);

        Assert.Equal(new SKColor(middle), pixels.GetPixel(4, 4));
    }

    [Theory]
    [InlineData("<text>Hi</text>", "<text>")]
    [InlineData("""<circle r="1" style="fill:#F00"/>""", "style")]
    [InlineData("""<circle r="1" fill="red"/>""", "red")]
    [InlineData("""<circle r="1" fill="url(#sky)"/>""", "sky")]
    [InlineData("""<g transform="skewX(3)"/>""", "skewX")]
    public void What_cannot_be_drawn_is_refused_by_name(string body, string name) =>
        Assert.Contains(name, Assert.Throws<FormatException>(() => Parse(body)).Message);

    private static SKPicture Parse(string body) => SvgDrawing.Parse($"""<svg viewBox="0 0 8 8">{body}</svg>""");
}
