using System.Diagnostics.Tracing;
using System.Globalization;

namespace Wayhold.Engine;

/// <summary>
/// Tells when the runtime has taken up the methods that start-up called for the first time.
/// </summary>
/// <remarks>
/// The runtime compiles a method that is called often a second time, better. It starts counting the calls of newly
/// called methods only once no method has been new for a while (a tenth of a second unless set otherwise), and then
/// takes up all that came meanwhile at once, holding up any thread that needs a method until it is done. Loading calls
/// tens of thousands of new methods without a pause, so that moment would otherwise fall in the player's first press,
/// as a frame of tens of milliseconds; and so would the next one, in which the runtime deals with the many of those
/// methods that have been called often enough by then. The runtime reports each such moment with the number of methods
/// it took up, which is what is watched for here: start-up is over once a batch is small.
/// </remarks>
public static class RuntimeSettling
{
    // Start-up's batch is of tens of thousands; a screen's first frames, or a level's, bring tens to hundreds.
    private const long SmallBatch = 1000;

    private static readonly Lock Gate = new();
    private static Watch? _watch;

    /// <summary>Starts watching the runtime, for a host whose frames are seen as they are drawn.</summary>
    public static void Begin()
    {
        lock (Gate)
            _watch ??= new Watch();
    }

    /// <summary>
    /// Completes once the runtime has next taken up a small batch of new methods; at once unless <see cref="Begin"/>
    /// was called. None comes if the runtime is set to compile each method only once, so wait for it with a limit.
    /// </summary>
    public static Task Settled()
    {
        lock (Gate)
            return _watch?.NextSmallBatch() ?? Task.CompletedTask;
    }

    private sealed class Watch : EventListener
    {
        private const string RuntimeEvents = "Microsoft-Windows-DotNETRuntime";
        private const EventKeywords TieredCompilation = (EventKeywords)0x1000000000;
        private const string Resumed = "TieredCompilationResume";
        private const string BatchSize = "NewMethodCount";

        private TaskCompletionSource _nextSmallBatch = new(TaskCreationOptions.RunContinuationsAsynchronously);

        public Task NextSmallBatch()
        {
            lock (Gate)
                return _nextSmallBatch.Task;
        }

        protected override void OnEventSourceCreated(EventSource source)
        {
            if (source.Name == RuntimeEvents)
                EnableEvents(source, EventLevel.Informational, TieredCompilation);
        }

        protected override void OnEventWritten(EventWrittenEventArgs written)
        {
            if (written.EventName != Resumed || !IsSmall(written))
                return;

            TaskCompletionSource done;
            lock (Gate)
            {
                done = _nextSmallBatch;
                _nextSmallBatch = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
            }

            done.SetResult();
        }

        // A report without its count is taken for a small batch, so that nothing waits for the limit because of it.
        private static bool IsSmall(EventWrittenEventArgs written)
        {
            var at = written.PayloadNames?.IndexOf(BatchSize) ?? -1;
            return at < 0 || Convert.ToInt64(written.Payload![at], CultureInfo.InvariantCulture) < SmallBatch;
        }
    }
}
