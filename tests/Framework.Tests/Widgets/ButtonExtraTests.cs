/*
 * Drives a ButtonExtra with scripted mouse input and checks its look and the order of its events.
 * Each test builds a Rig, which owns a canvas with one button and writes every callback into
 * Heard. Events joins that list into one string, and SettledLook lets the transitions finish
 * before it names the look, so it also moves time on.
 */
using Wayhold.Engine.UI;
using Wayhold.Framework.Navigation;

namespace Wayhold.Framework.Tests;

public class ButtonExtraTests
{
    /// <summary>
    /// The start event comes with the release and not with the press, and a release outside the
    /// button raises nothing.
    /// </summary>
    [Theory]
    [InlineData("press", "pressed", "")]
    [InlineData("press release", "normal", "start click")]
    [InlineData("press release press", "pressed", "start click")]
    [InlineData("press out", "normal", "")]
    [InlineData("press out in", "pressed", "")]
    [InlineData("press out release", "normal", "")]
    public void The_look_and_the_events_follow_the_pointer(string mouse, string look, string events)
    {
        using var rig = new Rig();
        rig.Canvas.Mouse(mouse);

        Assert.Equal(events, rig.Events);
        Assert.Equal(look, rig.SettledLook());
    }

    [Fact]
    public void Instant_clicks_all_count_and_leave_the_look_right()
    {
        using var rig = new Rig();
        // No frame is stepped between the clicks, so all ten must be counted when the next frame
        // handles them. The press that follows is held and adds no click.
        for (var i = 0; i < 10; i++)
            rig.Canvas.Host.ScriptedInput.Click(TestCanvas.Middle);

        rig.Canvas.Mouse("press");

        Assert.Equal(10, rig.Heard.Count(each => each == "click"));
        Assert.Equal("pressed", rig.SettledLook());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_click_that_was_refused_never_counts_later_though_the_mouse_still_hovers(bool byGroup)
    {
        using var rig = new Rig();
        var group = rig.Canvas.Root.Add(new CanvasGroup());
        // The button can be locked by a group above it or by its own switch, and both must behave
        // alike.
        Action<bool> allow = byGroup
            ? value => group.Interactable = value
            : value => rig.Button.SetSelfInteractable(value);

        allow(false);
        rig.Canvas.Mouse("press release");
        Assert.Equal(("disabled", ""), (rig.SettledLook(), rig.Events));

        allow(true);
        // The tuple is evaluated from left to right, so SettledLook steps half a second before
        // Events is read. The refused click is reported as failed in that time.
        Assert.Equal(("normal", "start failed"), (rig.SettledLook(), rig.Events));

        rig.Canvas.Mouse("press release");
        Assert.Equal("start failed start click", rig.Events);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    public void A_button_hidden_in_mid_press_comes_back_released_and_works(int framesHidden)
    {
        using var rig = new Rig();
        rig.Canvas.Mouse("press in");

        // With 0 frames no update runs between hiding and showing, so the press must be dropped by
        // the switch itself.
        rig.Button.Node.IsActive = false;
        rig.Canvas.Host.Step(framesHidden);
        rig.Button.Node.IsActive = true;

        Assert.Equal((false, Vector3.One), (rig.Button.IsPointerDown, rig.Button.Model.LocalScale));
        // The mouse is still down from before, so it is first released outside. The full click
        // after that must count once.
        rig.Canvas.Mouse("out release in press release");
        Assert.Equal("start click", rig.Events);
    }

    [Fact]
    public void Groups_count_up_to_the_first_that_ignores_its_parents_also_when_the_button_moves_or_was_hidden()
    {
        using var rig = new Rig();
        var locked = rig.Canvas.Root.AddRect("Locked").Add(new CanvasGroup { Interactable = false });
        // A disabled group still shields the button from its parents if it stands alone, whereas
        // the Interactable flag of a disabled group has no say, as the last step shows with the
        // locked one.
        var shield = locked.AddRect("Shield").Add(new CanvasGroup { StandsAlone = true, IsEnabled = false });

        rig.Button.Node.SetParent(locked.Node);
        Assert.False(rig.Button.IsInteractable);

        rig.Button.Node.SetParent(shield.Node);
        Assert.True(rig.Button.IsInteractable);

        rig.Button.Node.IsActive = false;
        shield.StandsAlone = false;
        rig.Button.Node.IsActive = true;
        Assert.Equal("disabled", rig.SettledLook());

        locked.IsEnabled = false;
        Assert.Equal("normal", rig.SettledLook());
    }

    [Fact]
    public void A_forced_click_skips_every_check_and_unsubscribing_spares_the_pointer_events()
    {
        using var rig = new Rig();
        rig.Button.PointerDownEvent += () => rig.Heard.Add("down");
        rig.Button.SetSelfInteractable(false);

        rig.Button.ForceClick();
        // Drops the three callbacks given to Subscribe but not the PointerDownEvent handler, so
        // the later click is heard as down alone.
        rig.Button.UnsubscribeAll();
        rig.Button.SetSelfInteractable(true);
        rig.Canvas.Mouse("press release");

        Assert.Equal("click down", rig.Events);
    }

    private sealed class Rig : IDisposable
    {
        public Rig()
        {
            Button = Canvas.Root.AddButtonExtra(PanelStyle.Raised(Color.White)).Sized(300);
            Button.Subscribe(() => Heard.Add("click"), () => Heard.Add("start"), () => Heard.Add("failed"));
        }

        public TestCanvas Canvas { get; } = new();

        public ButtonExtra Button { get; }

        public List<string> Heard { get; } = [];

        public string Events => string.Join(' ', Heard);

        public string SettledLook()
        {
            Canvas.Host.StepSeconds(0.5f);
            Assert.Empty(Canvas.Host.Errors);
            // The grey overlay is checked first, as it outranks the scale. The limit of 0.99 keeps
            // a rounding error from passing as pressed.
            return Button.Model.FindNode("Greyed")!.IsActive ? "disabled"
                : Button.Model.LocalScale.X < 0.99f ? "pressed"
                : "normal";
        }

        public void Dispose() => Canvas.Dispose();
    }
}
