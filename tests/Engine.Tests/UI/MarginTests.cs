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
}
