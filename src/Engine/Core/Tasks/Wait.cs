using System.Diagnostics;

namespace Wayhold.Engine;

/// <summary>
/// Waits that resume on the main loop. Each is tested once per frame at its stage, which is also when it notices
/// that it was cancelled.
/// </summary>
public static class Wait
{
    public static Task NextFrame(CancellationToken cancellation = default) => Frames(1, cancellation);

    /// <summary>Resumes at the given stage of the next frame, even if this frame has yet to reach it.</summary>
    public static Task NextFrame(FrameStage stage, CancellationToken cancellation = default)
    {
        var frame = Time.Frame;
        return Poll(stage, () => Time.Frame > frame, cancellation);
    }

    /// <summary>Resumes the next time the loop reaches the stage, in this frame if it is still to come.</summary>
    public static Task ForStage(FrameStage stage, CancellationToken cancellation = default) =>
        Poll(stage, () => true, cancellation);

    public static Task Frames(int count, CancellationToken cancellation = default)
    {
        var last = Time.Frame + count;
        return Poll(FrameStage.UpdateContinuations, () => Time.Frame >= last, cancellation);
    }

    public static Task Seconds(double seconds, CancellationToken cancellation = default)
    {
        var end = Time.Elapsed + seconds;
        return Poll(FrameStage.UpdateContinuations, () => Time.Elapsed >= end, cancellation);
    }

    public static Task RealSeconds(double seconds, CancellationToken cancellation = default)
    {
        var end = Time.RealElapsed + seconds;
        return Poll(FrameStage.UpdateContinuations, () => Time.RealElapsed >= end, cancellation);
    }

    /// <summary>The first test is at the next update continuations, never inside this call.</summary>
    public static Task Until(Func<bool> condition, CancellationToken cancellation = default) =>
        Poll(FrameStage.UpdateContinuations, condition, cancellation);

    /// <summary>Does the work on the thread pool and resumes on the main loop in a later frame.</summary>
    public static async Task<T> OnWorker<T>(Func<T> work, CancellationToken cancellation = default)
    {
        var worker = Task.Run(work, cancellation);
        await For(worker, cancellation);
        return await worker;
    }

    /// <summary>
    /// Resumes on the main loop in a later frame, once the task has ended. A host that waits for its workers holds up
    /// that frame until then. The task's failure is not thrown here.
    /// </summary>
    public static Task For(Task task, CancellationToken cancellation = default) =>
        For(task, Timeout.InfiniteTimeSpan, cancellation);

    /// <summary>
    /// As <see cref="For(Task, CancellationToken)"/>, but for no longer than the limit, on the wall clock.
    /// </summary>
    public static Task For(Task task, TimeSpan limit, CancellationToken cancellation = default)
    {
        var frame = Time.Frame;
        var started = Stopwatch.GetTimestamp();
        var holdsUpFrame = Host.Current.Setup.WaitsForWorkers;
        return Until(() => Time.Frame > frame && IsOver(), cancellation);

        bool IsOver()
        {
            var left = limit == Timeout.InfiniteTimeSpan
                ? limit
                : Max(limit - Stopwatch.GetElapsedTime(started), TimeSpan.Zero);
            // A wait that runs out is the limit reached, whatever the clock says of it.
            if (holdsUpFrame && Task.WaitAny([task], left) < 0)
                return true;
            return task.IsCompleted || left == TimeSpan.Zero;
        }
    }

    private static TimeSpan Max(TimeSpan a, TimeSpan b) => a > b ? a : b;

    private static Task Poll(FrameStage stage, Func<bool> isOver, CancellationToken cancellation)
    {
        if (cancellation.IsCancellationRequested)
            return Task.FromCanceled(cancellation);

        var completion = new TaskCompletionSource();
        IDisposable? polling = null;
        polling = MainLoop.EveryFrame(stage, () =>
        {
            try
            {
                if (cancellation.IsCancellationRequested)
                    completion.SetCanceled(cancellation);
                else if (isOver())
                    completion.SetResult();
            }
            catch (Exception error)
            {
                completion.TrySetException(error);
            }

            if (completion.Task.IsCompleted)
                polling!.Dispose();
        });
        return completion.Task;
    }
}
