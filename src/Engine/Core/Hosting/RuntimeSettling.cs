using System.Diagnostics.Tracing;

namespace Wayhold.Engine;

/// <summary>
/// Tells when the runtime has taken up the methods that start-up called for the first time.
/// </summary>
/// <remarks>
/// The runtime compiles a method that is called often a second time, better. It starts counting the calls of newly
/// called methods only once no method has been new for a while (a tenth of a second unless set otherwise), and then
/// takes up all that came meanwhile at once, holding up any thread that needs a method until it is done. Loading calls
/// tens of thousands of new methods without a pause, so that moment would otherwise fall in the player's first press,
/// as a frame of tens of milliseconds. The runtime reports each such moment, which is what is watched for here.
/// </remarks>
public static class RuntimeSettling
{
    private static readonly Lock Gate = new();
    private static Watch? _watch;

    /// <summary>Starts watching the runtime, for a host whose frames are seen as they are drawn.</summary>
    public static void Begin()
    {
        lock (Gate)
            _watch ??= new Watch();
    }

    /// <summary>
    /// Completes at the runtime's next such moment; at once unless <see cref="Begin"/> was called. None comes if the
    /// runtime is set to compile each method only once, so wait for it with a limit.
    /// </summary>
    public static Task Next()
    {
        lock (Gate)
            return _watch?.Next() ?? Task.CompletedTask;
    }

    private sealed class Watch : EventListener
    {
        private const string RuntimeEvents = "Microsoft-Windows-DotNETRuntime";
        private const EventKeywords TieredCompilation = (EventKeywords)0x1000000000;
        private const string Resumed = "TieredCompilationResume";

        private TaskCompletionSource _next = new(TaskCreationOptions.RunContinuationsAsynchronously);

        public Task Next()
        {
            lock (Gate)
                return _next.Task;
        }

        protected override void OnEventSourceCreated(EventSource source)
        {
            if (source.Name == RuntimeEvents)
                EnableEvents(source, EventLevel.Informational, TieredCompilation);
        }

        protected override void OnEventWritten(EventWrittenEventArgs written)
        {
            if (written.EventName != Resumed)
                return;

            TaskCompletionSource done;
            lock (Gate)
                (done, _next) = (_next, new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously));
            done.SetResult();
        }
    }
}
