namespace Wayhold.Window.Tests;

/// <summary>Where the screen lies in a window, with no display.</summary>
public sealed class ScreenFitTests
{
    // Windows whose scale puts the screen's far edges inside a pixel, where rounding its size to whole pixels moves
    // them by up to half of one.
    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(2560, 1080)]
    [InlineData(701, 1301)]
    public void The_pointer_and_the_field_find_the_screen_where_the_canvases_paint_it(int width, int height)
    {
        var fit = new ScreenFit(width, height);
        Vector2[] points =
            [Vector2.Zero, Viewport.Size, new(0, Viewport.Height), new(Viewport.Width, 0), new(123, 456)];

        foreach (var point in points)
        {
            // The canvases paint the screen from its top left corner in the window, at the fit's scale.
            var fromCorner = new Vector2(point.X, Viewport.Height - point.Y);
            var painted = new Vector2(fit.Left, fit.Top) + (fromCorner * fit.Scale);

            // A projection onto the screen, widened over the margins, puts the same point at this pixel.
            var onScreen = new Vector4((2 * point / Viewport.Size) - Vector2.One, 0, 1);
            var inWindow = Vector4.Transform(onScreen, fit.Widening);
            var projected = new Vector2(inWindow.X + 1, 1 - inWindow.Y) / 2 * new Vector2(width, height);

            var (shown, read) = (fit.ToWindow(point), fit.ToScreen(painted));
            Assert.True(Vector2.Distance(painted, shown) < 0.01f, $"{point} at {painted}, shown at {shown}");
            Assert.True(Vector2.Distance(point, read) < 0.01f, $"{painted} read as {read}");
            Assert.True(Vector2.Distance(painted, projected) < 0.01f, $"{point} at {painted}, put at {projected}");
        }
    }
}
