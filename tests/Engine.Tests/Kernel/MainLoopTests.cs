/*
 * Runs the engine's frame loop without a window and checks the order of stages, the clocks, the
 * handling of failures, waits and workers, and the seeded random numbers. A test opens a
 * HeadlessHost first, registers waits or callbacks through static types such as Wait and MainLoop,
 * then steps the host by hand and reads the outcome. Because that state is reached statically,
 * each host is disposed before the test ends.
 */
using System.Diagnostics;

namespace Wayhold.Engine.Tests;

public class MainLoopTests
{
    [Fact]
    public void Waits_resume_at_their_stage_between_the_component_callbacks()
    {
        using var host = new HeadlessHost();
        var seen = new List<string>();
        Node.Create("a").Add(new Recorder("a", seen));
        Note("last", Wait.ForStage(FrameStage.Last));
        Note("end of update", Wait.NextFrame(FrameStage.EndOfUpdate));
        Note("frame", Wait.NextFrame());
        // Drops whatever was recorded during the setup, so that the list holds the events of one
        // frame only.
        seen.Clear();

        host.Step();

        // The waits were made in the order last, end of update, frame, yet they resume by stage:
        // the plain NextFrame after the component's update, EndOfUpdate before its late callback,
        // and Last after it.
        Assert.Equal(["a start", "a update", "frame", "end of update", "a late", "last"], seen);

        async void Note(string what, Task wait)
        {
            await wait;
            seen.Add(what);
        }
    }

    [Fact]
    public void Game_time_is_capped_and_scaled_while_real_time_runs_on()
    {
        using var host = new HeadlessHost();
        host.RunFrame(5);
        Assert.Equal(Time.MaxStep, Time.Delta);

        // At scale 0 game time stands still, so the game wait stays open, while one stepped second
        // is enough for the real wait of 0.5.
        Time.Scale = 0;
        var (game, real) = (Wait.Seconds(0.5), Wait.RealSeconds(0.5));
        host.StepSeconds(1);

        Assert.Equal((false, true), (game.IsCompleted, real.IsCompleted));
    }

    [Fact]
    public void A_failure_in_every_frame_neither_stops_the_frame_nor_floods_the_log()
    {
        using var host = new HeadlessHost();
        var later = 0;
        MainLoop.EveryFrame(FrameStage.Update, () => throw new InvalidOperationException("broken"));
        MainLoop.EveryFrame(FrameStage.Update, () => later++);

        host.Step(1000);

        Assert.Equal(1000, later);
        // At least one entry shows that the failure is told, and at most six for 1000 failures
        // shows that repeats are held back.
        Assert.InRange(host.Errors.Count(), 1, 6);
    }

    [Fact]
    public void A_failing_listener_of_the_log_stops_neither_the_frame_nor_the_other_listeners()
    {
        using var host = new HeadlessHost();
        var heard = 0;
        // Added before the counting listener, as a plain call of the event would stop at this
        // exception and never reach the second one.
        Log.Written += _ => throw new IOException("The terminal is gone.");
        Log.Written += _ => heard++;
        MainLoop.EveryFrame(FrameStage.Update, () => throw new InvalidOperationException("broken"));

        host.Step();

        Assert.Equal(1, heard);
    }

    [Fact]
    public void State_that_fails_to_dispose_does_not_reach_the_next_host()
    {
        var local = new HostLocal<Stubborn>(() => new Stubborn());
        Stubborn first;
        using (new HeadlessHost())
            first = local.Value;

        using (new HeadlessHost())
            Assert.NotSame(first, local.Value);
    }

    [Fact]
    public void A_forgotten_task_logs_its_failure_but_not_its_cancellation()
    {
        using var host = new HeadlessHost();
        using var cancellation = new CancellationTokenSource();
        Wait.Seconds(9, cancellation.Token).Forget();
        Wait.OnWorker<int>(() => throw new InvalidOperationException("lost")).Forget();

        cancellation.Cancel();
        host.Step(2);

        // Single also proves that the cancelled wait left no error of its own.
        Assert.Contains("lost", Assert.Single(host.Errors).Message);
    }

    [Fact]
    public void A_task_that_was_simply_dropped_still_logs_its_failure()
    {
        using var host = new HeadlessHost();
        using var watch = new DroppedTaskWatch();
        Drop();
        host.Step(2);

        // The steps above let the task fail first. Its failure is noticed only once the
        // unreachable task is finalized, and the host must still be open then to log it.
        GC.Collect();
        GC.WaitForPendingFinalizers();

        Assert.Contains(host.Errors, entry => entry.Message.Contains("dropped"));

        // A method of its own keeps the task out of the test's locals, which could otherwise hold
        // it reachable through the collection.
        static void Drop() => _ = Wait.Until(() => throw new InvalidOperationException("dropped"));
    }

    [Fact]
    public void A_worker_runs_elsewhere_and_comes_back_to_the_main_thread()
    {
        using var host = new HeadlessHost();
        var main = Environment.CurrentManagedThreadId;

        var (worker, afterwards) = host.Run(Threads());

        Assert.NotEqual(main, worker);
        Assert.Equal(main, afterwards);

        // The tuple is evaluated from left to right, so the second id is read after the await has
        // resumed.
        static async Task<(int, int)> Threads() =>
            (await Wait.OnWorker(() => Environment.CurrentManagedThreadId), Environment.CurrentManagedThreadId);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_wait_for_a_task_gives_up_at_its_limit_and_a_holding_host_holds_the_frame_for_it(bool ends)
    {
        using var host = new HeadlessHost();
        var limit = TimeSpan.FromMilliseconds(50);
        // One case ends by itself after about 20 ms with no limit on the wait; the other never
        // ends, so only the 50 ms limit can complete the wait.
        var task = ends ? Task.Run(() => Thread.Sleep(20)) : new TaskCompletionSource().Task;
        var started = Stopwatch.GetTimestamp();

        var wait = Wait.For(task, ends ? Timeout.InfiniteTimeSpan : limit);
        // Two frames alone would pass far sooner than either time, so the wait is complete
        // afterwards only if the host holds a frame for it.
        host.Step(2);

        Assert.True(wait.IsCompletedSuccessfully);
        Assert.Equal(ends, task.IsCompleted);
        // Half the limit, 25 ms, leaves room for imprecise timers and still shows that the wait
        // did not give up at once.
        if (!ends)
            Assert.True(Stopwatch.GetElapsedTime(started) >= limit / 2);
    }

    [Fact]
    public void Nothing_waits_for_the_runtime_to_settle_where_no_host_watches_it() =>
        Assert.True(RuntimeSettling.Settled().IsCompleted);

    [Fact]
    public void A_seed_gives_the_same_rules_whatever_the_effects_draw()
    {
        // Five draws from Effects must not shift the first roll of Rules for seed 7; the next line
        // guards against a roll that ignores the seed.
        Assert.Equal(FirstRoll(seed: 7, effects: 0), FirstRoll(seed: 7, effects: 5));
        Assert.NotEqual(FirstRoll(seed: 7, effects: 0), FirstRoll(seed: 8, effects: 0));

        static float FirstRoll(int seed, int effects)
        {
            using var host = new HeadlessHost(new HostSetup { Seed = seed });
            for (var i = 0; i < effects; i++)
                GameRandom.Effects.Value();
            return GameRandom.Rules.Value();
        }
    }

    private sealed class Stubborn : IDisposable
    {
        public void Dispose() => throw new InvalidOperationException("Not now.");
    }
}
