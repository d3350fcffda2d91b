/*
 * Checks which target the pointer dispatcher picks and what that target hears. Most tests put
 * PointerProbes on TestUi's canvas, send raw events or scripted clicks, step the host, and compare
 * the probe's Heard string with the expected sequence. Hit testing is checked directly through
 * Canvases, without sending input. Several tests also change static state, such as
 * Input.TakesManyFingers or the application's focus, and do so after the host has been created.
 */
using Wayhold.Engine.UI;
using static Wayhold.Engine.Tests.TestUi;

namespace Wayhold.Engine.Tests;

public class PointerDispatchTests
{
    private static readonly Vector2 Inside = Viewport.Bounds.Center;
    private static readonly Vector2 Outside = new(10, 10);

    /// <summary>
    /// The expected strings show the rules: a click needs both press and release on the target, so
    /// "press out release" ends in "exit up", while coming back in time still clicks. A press that
    /// began outside gives only "enter" when the pointer moves in. Lost focus or a stopped
    /// dispatcher ends a held press with "up exit" and no click.
    /// </summary>
    [Theory]
    [InlineData("press release", "enter down up click")]
    [InlineData("press out in release", "enter down exit enter up click")]
    [InlineData("press out release", "enter down exit up")]
    [InlineData("out press in release", "enter")]
    [InlineData("finger press release", "enter down up click exit")]
    [InlineData("press press release", "enter down up exit enter down up click")]
    [InlineData("press blur step release", "enter down up exit")]
    [InlineData("press step blur focus press release", "enter down up exit enter down up click")]
    [InlineData("press step stop release", "enter down up exit")]
    [InlineData("in step cover", "enter exit")]
    public void A_target_hears_each_gesture_in_order(string script, string heard)
    {
        using var ui = new TestUi();
        var probe = ui.Root.AddElement(new PointerProbe()).Sized(200);
        // The words share this variable: "in" and "out" replace its position and "finger" its id,
        // and later words send whatever it then holds. Its kind stays PointerMove, because press
        // and release send altered copies.
        var pointer = new InputEvent(InputEventKind.PointerMove, Inside);

        foreach (var word in script.Split(' '))
        {
            // Sending does not step the host, so words without "step" between them land in the
            // same frame. Any word not listed here, "step" included, advances one frame.
            Action act = word switch
            {
                "press" => () => ui.Input.Send(pointer with { Kind = InputEventKind.PointerDown }),
                "release" => () => ui.Input.Send(pointer with { Kind = InputEventKind.PointerUp }),
                "in" => () => ui.Input.Send(pointer = pointer with { Position = Inside }),
                "out" => () => ui.Input.Send(pointer = pointer with { Position = Outside }),
                "finger" => () => pointer = pointer with { PointerId = 7 },
                "blur" or "focus" => () => Application.SetFocus(word == "focus"),
                "stop" => () => ui.Dispatcher.IsEnabled = false,
                "cover" => () => ui.Root.AddShade(Color.Black),
                _ => () => ui.Host.Step(),
            };
            act();
        }

        ui.Settle();

        Assert.Equal(heard, probe.Heard);
    }

    [Fact]
    public void Ten_clicks_in_one_frame_all_count_even_when_the_handler_fails()
    {
        // A bare host is used because TestUi asserts on disposal that no errors were recorded, and
        // here each click throws.
        using var host = new HeadlessHost();
        Node.Create("Events").Add(new PointerDispatcher());
        var button = Scenes.Active.Add(new RectNode().With(new Canvas())).AddButton("Go");
        var clicks = 0;
        // The counter rises while the message is being built, so a click is counted before its
        // handler fails.
        button.Clicked += () => throw new InvalidOperationException($"Click {++clicks}");

        for (var i = 0; i < 10; i++)
            host.ScriptedInput.Click(Inside);

        // One step has to deliver all ten clicks, with no pacing over frames and no stop at the
        // first exception.
        host.Step();

        Assert.Equal(10, clicks);
    }

    [Theory]
    [InlineData(false, "enter down up click exit", "")]
    [InlineData(true, "enter down up click exit", "enter down up click exit")]
    public void A_second_finger_counts_only_with_multi_touch(bool isMultiTouch, string firstHeard, string secondHeard)
    {
        using var ui = new TestUi();
        Input.TakesManyFingers = isMultiTouch;
        var first = ui.Root.AddElement(new PointerProbe()).Sized(200).Docked(Anchor.Left);
        var second = ui.Root.AddElement(new PointerProbe()).Sized(200).Docked(Anchor.Right);

        foreach (var kind in new[] { InputEventKind.PointerDown, InputEventKind.PointerUp })
        {
            ui.Input.Send(new InputEvent(kind, CenterOf(first)) { PointerId = 1 });
            ui.Input.Send(new InputEvent(kind, CenterOf(second)) { PointerId = 2 });
            ui.Settle();
            // Both fingers are counted while they are down, even when multi-touch is off and the
            // second one reaches no target.
            Assert.Equal(kind == InputEventKind.PointerDown ? 2 : 0, PointerDispatcher.FingerCount);
        }

        Assert.Equal((firstHeard, secondHeard), (first.Heard, second.Heard));
    }

    [Fact]
    public void The_frontmost_target_is_found_through_sorting_groups_and_clips()
    {
        using var ui = new TestUi();
        var back = ui.Root.AddShade(Color.Black).With(new Canvas { SortingOrder = 10 });
        var holder = ui.Root.AddRect("Holder").Sized(100);
        var group = holder.Add(new CanvasGroup());
        var front = holder.AddShade(Color.Black).Sized(400);
        ui.Root.AddLabel("Decoration", new TextStyle());
        // This point is 150 units right of the centre: inside front, which reaches 200, but
        // outside its holder, which reaches only 50. Once the holder clips, the point therefore
        // falls through to back.
        var beside = Inside + new Vector2(150, 0);
        Assert.Equal(front.Node, Canvases.HitAt(beside));

        holder.Add(new Clip());
        Assert.Equal((front.Node, back.Node), (Canvases.HitAt(Inside), Canvases.HitAt(beside)));

        // The group on the holder shuts out everything below it, until front gets a group of its
        // own that stands alone.
        group.TakesPointer = false;
        Assert.False(Canvases.CanReach(front.RectNode));

        front.With(new CanvasGroup { StandsAlone = true });
        Assert.True(Canvases.CanReach(front.RectNode));

        // The sorting order of 10 set above has no effect until the canvas is sorted apart; only
        // then does back cover front.
        back.Node.Get<Canvas>().IsSortedApart = true;
        Assert.Equal(back.Node, Canvases.HitAt(Inside));

        // A target scaled to nothing cannot be hit, so front is found again although back still
        // sorts above it.
        back.Node.LocalScale = Vector3.Zero;
        Assert.Equal(front.Node, Canvases.HitAt(Inside));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_pointer_rehearsal_reaches_nothing_below_it_and_then_gets_out_of_the_way(bool isMouseHeld)
    {
        using var ui = new TestUi();
        Input.TakesManyFingers = false;
        var probe = ui.Root.AddElement(new PointerProbe.Dragged()).Sized(200);
        // A mouse held down before the rehearsal starts must not leak a press or release to the
        // probe either. The release below is sent in both cases, so the closing click starts with
        // the button up.
        if (isMouseHeld)
            ui.Input.Press(Outside);

        var rehearsal = PointerRehearsal.Play(CancellationToken.None);
        ui.Host.StepUntil(() => rehearsal.IsCompleted);
        ui.Input.Release(Outside);
        ui.Settle();
        Assert.Empty(probe.Events);

        ui.Click(probe);
        Assert.Equal("enter down up click", probe.Heard);
    }
}
