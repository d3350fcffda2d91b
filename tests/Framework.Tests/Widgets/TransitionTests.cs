/*
 * Checks how a Transition runs its steps: together or in sequence, delayed, stopped, failing or
 * pulsing. A transition must be given its target by Init before DoTransition, which Playing does
 * in one call. Time moves when the host is stepped, so a test can stop a run halfway and see what
 * was left undone.
 */
using Wayhold.Engine.UI;
using Wayhold.Framework.Navigation;
using static Wayhold.Framework.Navigation.Transition;

namespace Wayhold.Framework.Tests;

public class TransitionTests
{
    /// <summary>
    /// Run together, the swap has happened by the time of the stop. In sequence it waits for the
    /// scale, which never finishes, so the old sprite stays.
    /// </summary>
    [Theory]
    [InlineData(TransitionType.Synchronously, true)]
    [InlineData(TransitionType.Sequence, false)]
    public void A_stopped_run_stays_where_it_stands_and_starts_nothing_more(TransitionType type, bool isSwapped)
    {
        using var canvas = new TestCanvas();
        var image = canvas.Root.AddImage("icons/star_empty");
        var swap = new SpriteSwapSubTransition { sprite = Sprite.Named("icons/star") };
        var transition = Playing(new Transition(type, Scale(to: 3, seconds: 1), swap), image.Node);

        canvas.Host.StepSeconds(0.5f);
        transition.StopTransition();
        Assert.False(transition.IsPlayTransition);
        // Long enough for the scale to have reached 3 if the stop had failed. It stays at 2,
        // halfway from 1 to 3.
        canvas.Host.StepSeconds(1);

        Assert.Equal(2, image.Node.LocalScale.X, 0.01f);
        Assert.Equal(isSwapped, image.Sprite == swap.sprite);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_delayed_switch_happens_unless_it_is_cancelled(bool isCancelled)
    {
        using var canvas = new TestCanvas();
        var target = canvas.Root.AddRect("Target");
        var step = new ActiveSubTransition { isUseDelay = true, delay = 0.5f, CustomTarget = target };
        var transition = Playing(new Transition(step), canvas.Root);

        // At 0.4 s the delay of 0.5 s is still running: the target is untouched, and the
        // transition refuses a new run. The 0.2 s below go past the delay.
        canvas.Host.StepSeconds(0.4f);
        Assert.True(target.IsActive && !transition.IsCanTransition());
        if (isCancelled)
            transition.StopTransition();

        canvas.Host.StepSeconds(0.2f);

        Assert.Equal((isCancelled, true), (target.IsActive, transition.IsCanTransition()));
        Assert.Empty(canvas.Host.Errors);
    }

    [Fact]
    public void A_colour_step_reads_its_preset_live_and_tints_what_was_switched_on_at_the_start()
    {
        using var canvas = new TestCanvas();
        var model = canvas.Root.AddImage("icons/coin");
        var (shown, hidden) = (model.AddImage("icons/coin"), model.AddImage("icons/coin").Hidden());
        var preset = new ColorPresetSubTransitionParam();
        var transition = new Transition(new ColorSubTransition { Preset = preset });
        transition.Init(model.Node);

        // Switched on after Init and before the run, so it must stay white: the images to tint are
        // settled at Init. The preset's colour, changed just as late, does apply.
        hidden.Node.IsActive = true;
        preset.Param.color = Color.Black;
        transition.DoTransition();
        canvas.Host.StepUntil(() => !transition.IsPlayTransition);

        Assert.Equal((Color.Black, Color.Black, Color.White), (model.Color, shown.Color, hidden.Color));
    }

    [Fact]
    public void A_failing_step_is_logged_and_ends_the_run()
    {
        using var canvas = new TestCanvas();

        var transition = Playing(new Transition(new SpriteSwapSubTransition()), canvas.Root);

        // No frame has been stepped, so the run must have ended within DoTransition, with the
        // error logged and not thrown.
        Assert.False(transition.IsPlayTransition);
        Assert.Contains("has no image", Assert.Single(canvas.Host.Errors).Message);
    }

    [Theory]
    [InlineData("another look")]
    [InlineData("hidden")]
    [InlineData("destroyed")]
    public void A_pulse_runs_once_however_often_it_is_replayed_and_stops_with_its_look(string end)
    {
        using var canvas = new TestCanvas();
        var samples = 0;
        var pulse = new LoopScaleSubTransition
        {
            AlterableParam = { duration = 10, curve = new Curve(_ => ++samples) },
        };
        var button = canvas.Root.AddElement(new ButtonExtra(canvas.Root.AddRect("Model"))
        {
            NormalTransition = new Transition(Scale(to: 1, seconds: 0.1f)),
            PressedTransition = new Transition(pulse),
        });

        canvas.Mouse("press");
        Assert.False(button.PressedTransition.IsPlayTransition);
        // Plays the pulse again on top of the press. Two pulses side by side would sample the
        // curve 20 times in ten frames instead of 10.
        button.PressedTransition.DoTransition();
        Assert.Equal(10, SamplesInTenFrames());

        // The pulse has to stop when the button changes to its normal look, is hidden or is
        // destroyed, and none of these may log an error.
        if (end == "another look")
            canvas.Mouse("release");
        else if (end == "hidden")
            button.Node.IsActive = false;
        else
            button.Node.DestroyNow();

        Assert.Equal(0, SamplesInTenFrames());
        Assert.Empty(canvas.Host.Errors);

        // The curve counts its own evaluations, so a count of 0 proves that no pulse is running
        // any more.
        int SamplesInTenFrames()
        {
            samples = 0;
            canvas.Host.Step(10);
            return samples;
        }
    }

    private static ScaleSubTransition Scale(float to, float seconds) =>
        new() { AlterableParam = { endValue = new Vector3(to), duration = seconds } };

    private static Transition Playing(Transition transition, Node target)
    {
        transition.Init(target);
        transition.DoTransition();
        return transition;
    }
}
