using SkiaSharp;
using Wayhold.Engine.UI;

namespace Wayhold.Engine.Desktop;

/// <summary>
/// The first frame would be the first to run the painter: its caches of pictures, the typesetting of the fonts, and
/// their outlines and shadows. A worker paints a sample on a canvas of its own first, while the host sets up the first
/// screen, and keeps nothing but the fonts' measurements.
/// </summary>
internal static class PainterWarmUp
{
    private static readonly Vector2 Box = new(600, 120);

    /// <summary>Needs a running host, which finds the fonts.</summary>
    public static void Start(string sample) => Task.Run(() => Paint(sample));

    private static void Paint(string sample)
    {
        try
        {
            using var painter = new UiPainter();
            using var surface = SKSurface.Create(new SKImageInfo(64, 64));
            painter.Paint(surface.Canvas, 0.5f, canvas =>
            {
                canvas.DrawPanel(new Rect(Vector2.Zero, Box), PanelStyle.Raised(Color.White), Color.White);
                foreach (var font in (Font[])[Font.Black, Font.Bold])
                {
                    var style = new TextStyle(60) { Font = font }.Outlined(Color.Black);
                    canvas.DrawText(new TextBlock(sample, style, Box), Vector2.Zero, Color.White);
                }
            });
        }
        catch (Exception)
        {
            // Whatever went wrong here, the first frame meets too, and reports.
        }
    }
}
