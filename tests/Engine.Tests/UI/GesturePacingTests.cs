/*
 * Checks how pointer input queued within one frame is spread over later frames, and how long runs
 * of moves are thinned out. Each test scripts input through TestUi, calls Settle to run the host
 * until the dispatcher is idle, then reads the events a PointerProbe.Dragged has noted with their
 * positions and frames. Nothing reaches the probe before Settle steps the host, so the assertions
 * have to come after it.
 */
using Wayhold.Engine.UI;

namespace Wayhold.Engine.Tests;

public class GesturePacingTests
{
    private static readonly Vector2 From = new(200, 300);
    private static readonly Vector2 To = new(800, 1500);

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Flicks_in_one_frame_arrive_a_step_a_frame_with_the_first_drags_near_the_press(bool reportsTheMove)
    {
        using var ui = new TestUi();
        var field = ui.Root.AddElement(new PointerProbe.Dragged());

        ui.Input.Press(From);
        if (reportsTheMove)
            ui.Input.Move(To);

        ui.Input.Release(To);
        ui.Input.Flick(To, From);
        ui.Settle();

        var steps = field.Events.FindAll(each => each.Kind is "down" or "drag" or "up");
        // A drag is followed by the next step one frame later, a down or an up two frames later,
        // and this holds across the border between the two gestures too.
        foreach (var (step, next) in steps.Zip(steps.Skip(1)))
            Assert.Equal(step.Kind == "drag" ? 1 : 2, next.Frame - step.Frame);

        var release = steps.FindIndex(each => each.Kind == "up");
        // Steps 1 to 3 are the drags right after the first down. They must lie 12 to 30 units from
        // the press, although the pointer's target is over 1300 units away.
        Assert.All(steps[1..4], drag => Assert.InRange(Vector2.Distance(From, drag.Position), 12, 30));
        Assert.Equal(("drag", To, To), (steps[release - 1].Kind, steps[release - 1].Position, steps[release].Position));
        Assert.Equal(("up", From), (steps[^1].Kind, steps[^1].Position));
    }

    [Fact]
    public void A_swipe_keeps_its_corners_and_skips_the_points_between_them()
    {
        using var ui = new TestUi();
        var field = ui.Root.AddElement(new PointerProbe.Dragged());
        Vector2[] corners = [From, new(900, 300), new(200, 900), To];

        ui.Input.Press(From);
        foreach (var (start, end) in corners.Zip(corners[1..]))
        {
            for (var i = 1; i <= 200; i++)
                ui.Input.Move(Vector2.Lerp(start, end, i / 200f));
        }

        ui.Settle();

        Assert.All(corners, corner => Assert.Contains(field.Drags, drag => Vector2.Distance(drag, corner) < 20));
        Assert.InRange(field.Drags.Count(), 4, 12);
    }

    [Fact]
    public void A_shaky_tap_is_no_drag_and_a_press_on_a_button_is_not_the_fields()
    {
        using var ui = new TestUi();
        var field = ui.Root.AddElement(new PointerProbe.Dragged());
        var button = field.AddButton("Go");

        // The offset (5, 5) is about 7 units long, which must still count as a click. The second
        // flick starts on the button, so the field hears nothing of it.
        ui.Input.Flick(From, From + new Vector2(5, 5));
        ui.Input.Flick(TestUi.CenterOf(button), To);
        ui.Settle();

        Assert.Equal("enter down up click", field.Heard);
    }

    [Fact]
    public void A_flood_of_gestures_loses_none_and_does_not_leave_the_game_far_behind()
    {
        using var ui = new TestUi();
        var field = ui.Root.AddElement(new PointerProbe.Dragged());

        for (var i = 0; i < 500; i++)
            ui.Input.Flick(From, To);

        ui.Settle();

        Assert.Equal(500, field.Events.Count(each => each.Kind == "up"));
        // With 500 gestures in at most 200 frames, several must be delivered per frame, unlike the
        // paced flicks above.
        Assert.InRange(Time.Frame, 1, 200);
    }
}
