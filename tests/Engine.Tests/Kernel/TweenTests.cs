/*
 * Runs tweens and sequences on a stepped host and checks the values they show, how often they call
 * back and how their waiters end. Callbacks write into locals of the test, which are read once the
 * host has advanced far enough. Several cases interfere with a tween from outside or from within
 * its own callback, where the order of showing, completing and stopping matters.
 */
namespace Wayhold.Engine.Tests;

public class TweenTests
{
    [Fact]
    public void Every_ease_runs_from_nothing_to_everything()
    {
        // The loop variable's type converts each Ease to a Curve, so an ease added to the enum is
        // tested without a change here.
        foreach (Curve curve in Enum.GetValues<Ease>())
            Assert.Equal((0, 1), (curve.Evaluate(0), curve.Evaluate(1)));
    }

    /// <summary>
    /// At 1.25 s the second one-second round is a quarter done: 2.5 on a restart, 10 - 2.5 = 7.5 on
    /// the way back. After 9 s both rounds are over and the last value stays, 10 or 0.
    /// </summary>
    [Theory]
    [InlineData(LoopMode.Restart, 1.25f, 2.5f)]
    [InlineData(LoopMode.BackAndForth, 1.25f, 7.5f)]
    [InlineData(LoopMode.Restart, 9, 10)]
    [InlineData(LoopMode.BackAndForth, 9, 0)]
    public void A_loop_shows_the_value_of_its_round(LoopMode mode, float after, float expected)
    {
        using var host = new HeadlessHost();
        var value = -1f;
        Tween.Between(0, 10, 1, shown => value = shown).Looped(2, mode);

        host.StepSeconds(after);

        Assert.Equal(expected, value, 0.01f);
    }

    [Fact]
    public void A_sequence_hands_values_on_and_repeats_its_calls_in_each_round()
    {
        using var host = new HeadlessHost();
        var node = Node.Create("mover");
        var seen = new List<float>();
        var sequence = Tween.Sequence()
            .Then(node.TweenPosition(Vector3.UnitX, 0.5f))
            .Then(Tween.After(0, () => seen.Add(node.Position.X)))
            .Then(node.TweenPath([new Vector3(2, 0, 0), new Vector3(5, 0, 0)], 1))
            .With(node.TweenScale(3, 0.2f))
            .Looped(2);

        host.StepSeconds(1);
        // The path starts at 1, where the first move ended, and is 4 long, so half of its second
        // leads to 3. Equal time for each leg would give 2.
        Assert.Equal(3, node.Position.X, 0.01f);
        host.Run(sequence.WaitAsync());

        Assert.Equal([1, 1], seen);
        Assert.Equal((5, 3), (node.Position.X, node.LocalScale.X));
    }

    [Fact]
    public void A_tween_that_ends_early_frees_its_waiter_without_completing()
    {
        using var host = new HeadlessHost();
        using var cancellation = new CancellationTokenSource();
        var node = Node.Create("doomed");
        var completions = 0;
        var orphaned = node.TweenScale(2, 1).OnComplete(() => completions++).WaitAsync();
        var cancelled = Tween.After(1, () => completions++).WaitAsync(cancellation.Token);

        node.DestroyNow();
        cancellation.Cancel();
        // Two seconds outlast both one-second tweens, so a completion that was merely late would
        // still be counted.
        host.StepSeconds(2);

        Assert.Equal((true, true, 0), (orphaned.IsCompletedSuccessfully, cancelled.IsCanceled, completions));
    }

    [Fact]
    public void A_tween_may_complete_itself_while_it_shows_a_value()
    {
        using var host = new HeadlessHost();
        var (shown, completions) = (0f, 0);
        Tween? tween = null;
        tween = Tween.Over(1, fraction =>
        {
            shown = fraction;
            // Completing shows the value 1 through this same callback, which calls Complete again;
            // the count of 1 shows that the nested call does not complete twice.
            tween!.Complete();
        }).OnComplete(() => completions++);

        host.Step(2);

        Assert.Equal((1, 1), (shown, completions));
    }

    [Fact]
    public void A_loop_stopped_at_the_end_of_a_round_stays_there()
    {
        using var host = new HeadlessHost();
        var shown = 0f;
        var loop = Tween.Sequence().Pause(0.1f);
        // The stop comes in the step that ends the round. Were the rest of that step spent on a
        // new round, shown could fall below 1.
        loop.Then(Tween.Over(0.11f, fraction => shown = fraction).OnComplete(loop.Stop)).Looped();

        host.StepSeconds(1);

        Assert.Equal(1, shown);
    }
}
