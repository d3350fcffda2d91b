/*
 * Sends pointer and key input to the showcase program and checks the notes it writes in answer. A
 * test opens a desk of its own, acts through the window or the display, waits until the expected
 * notes are in, and only then compares them. The wait comes first because the program answers in
 * its own time.
 */
namespace Wayhold.Window.Tests;

public sealed class InputTests
{
    [WindowFact]
    public void Ten_instant_clicks_all_count()
    {
        using var desk = new Desk();
        var (program, window) = desk.OpenShowcase();

        window.Click(Showcase.ButtonPosition, times: 10);
        program.WaitForNote("PointerUp", count: 10);
        program.WaitForNote("Click 10");

        // Downs must stand at even places and ups at odd ones, so a lost or merged click breaks
        // the pattern; the split drops the position.
        Assert.Equal(
            Enumerable.Range(0, 20).Select(i => i % 2 == 0 ? "PointerDown" : "PointerUp"),
            program.Noted("Pointer").Select(note => note.Split(' ')[0]));
        Assert.Equal(10, program.Noted("Click").Length);
    }

    // A click in a corner falls in the margin beside the screen of a wide window, which drops it, and in the one above
    // the screen of a tall window, where the frame that the screen is drawn out to takes it.
    [WindowTheory]
    [InlineData(1200, 640, 420, 0, new string[0])]
    [InlineData(360, 880, 0, 120, new[] { "PointerDown 15 2265", "PointerUp 15 2265" })]
    public void In_any_window_the_pointer_maps_to_the_portrait_screen_and_only_the_margins_beside_it_are_dead(
        int width, int height, int left, int top, string[] inTheCorner)
    {
        using var desk = new Desk();
        var (program, window) = desk.OpenShowcase();
        window.Resize(width, height);
        program.WaitForNote("Frame", program.Noted("Frame").Length + 2);

        // The screen is 360 x 640 pixels in both windows.
        desk.Display.Do("mousemove", 5, 5, "click", 1);
        desk.Display.Do("mousemove", left + 30, top + 40, "mousedown", 1);
        desk.Display.Do("mousemove", left + 300, top + 600, "mouseup", 1);
        program.WaitForNote("PointerUp", count: inTheCorner.Length / 2 + 1);

        // A screen pixel is three units and y runs upwards: 30, 40 gives 90 and (640 - 40) x 3 =
        // 1800. In the tall window the corner click at 5, 5 gives 15 and (120 + 640 - 5) x 3 =
        // 2265.
        Assert.Equal([.. inTheCorner, "PointerDown 90 1800", "PointerUp 900 120"], program.Noted("Pointer"));
    }

    [WindowFact]
    public void Losing_the_focus_in_mid_press_releases_the_pointer_once_and_clicks_nothing()
    {
        using var desk = new Desk();
        var (program, window) = desk.OpenShowcase();
        window.Focus();
        window.Press(Showcase.ButtonPosition);
        program.WaitForNote("PointerDown");

        desk.Display.Do("windowfocus", desk.Display.Do("search", "--maxdepth", 0, "--name", ""));
        program.WaitForNote("Focus False");
        program.WaitForNote("PointerUp");
        window.Release(Showcase.ButtonPosition);
        window.Focus();
        program.WaitForNote("Focus True");

        Assert.Single(program.Noted("PointerUp"));
        Assert.Empty(program.Noted("Click"));
    }

    [WindowFact]
    public void Keys_and_typed_text_arrive()
    {
        using var desk = new Desk();
        var (program, window) = desk.OpenShowcase();
        window.Focus();

        desk.Display.Do("key", "w", "BackSpace", "Escape");
        // Three keys give two of these notes, as w arrives only as text.
        program.WaitForNote("KeyDown", count: 2);

        Assert.Equal(["Text w"], program.Noted("Text"));
        Assert.Equal(["KeyDown Backspace", "KeyDown Escape"], program.Noted("KeyDown"));
    }
}
