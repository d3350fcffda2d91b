using Wayhold.Engine.UI;
using static Wayhold.Engine.Tests.TestUi;

namespace Wayhold.Engine.Tests;

public class MarginTests
{
    // What a window of 16:9 shows: the screen, and a margin on either side.
    private static readonly Rect Wide = new(-1167, 0, 3414, 1920);

    [Theory]
    [InlineData(540, 540, "enter down up click")]
    [InlineData(-300, -300, "")]
    [InlineData(540, -300, "enter down exit up")]
    [InlineData(-300, 540, "enter")]
    [InlineData(1500, 1500, "")]
    public void A_backdrop_fills_the_margins_but_nothing_there_takes_the_pointer(
        float pressX, float releaseX, string heard)
    {
        using var ui = new TestUi();
        Viewport.Shown = Wide;
        var backdrop = ui.Root.AddElement(new PointerProbe()).OverMargins();
        ui.Settle();

        foreach (var (kind, x) in new[]
        {
            (InputEventKind.PointerMove, pressX), (InputEventKind.PointerDown, pressX),
            (InputEventKind.PointerMove, releaseX), (InputEventKind.PointerUp, releaseX),
        })
            ui.Input.Send(new InputEvent(kind, new Vector2(x, 960)));
        ui.Settle();

        AssertNear(Wide, backdrop);
        Assert.Equal(heard, backdrop.Heard);
    }

    // Laid out in a window of the screen's shape, then shown in another: 333 x 777 is taller, 16:9 wider, and a
    // window of the screen's own shape may show a sliver more at one edge than the screen.
    [Theory]
    [InlineData(0, -280, 1080, 2480, -280, 2200)]
    [InlineData(-1167, 0, 3414, 1920, 0, 1920)]
    [InlineData(0, -0.4f, 1080, 1920.8f, 0, 1920)]
    public void What_keeps_to_the_screens_top_or_bottom_keeps_to_the_windows_and_takes_the_pointer_there(
        float x, float y, float width, float height, float bottom, float top)
    {
        using var ui = new TestUi();
        var screen = ui.Root.AddRect("Screen");
        var upper = screen.AddElement(new PointerProbe()).Band(Anchor.Top, 200);
        var lower = screen.AddElement(new PointerProbe()).Band(Anchor.Bottom, 200);
        ui.Settle();

        Viewport.Shown = new Rect(x, y, width, height);
        ui.Settle();
        ui.Click(upper);
        ui.Click(lower);

        AssertNear(new Rect(0, top - 200, Viewport.Width, 200), upper);
        AssertNear(new Rect(0, bottom, Viewport.Width, 200), lower);
        Assert.Equal(("enter down up click exit", "enter down up click"), (upper.Heard, lower.Heard));
    }
}
