using System.Collections.Concurrent;

namespace Wayhold.Engine;

/// <summary>Steps the game on a fixed clock without any device: same seed and input, same game.</summary>
public sealed class HeadlessHost : Host
{
    public const float FrameSeconds = 1f / 60;

    private const int DefaultPatienceInFrames = 3600;

    private readonly ConcurrentQueue<LogEntry> _log = new();

    public HeadlessHost(HostSetup? setup = null)
        : base(setup ?? new HostSetup()) => Log.Written += _log.Enqueue;

    /// <summary>Everything logged since the host started.</summary>
    public IReadOnlyCollection<LogEntry> Logged => _log;

    public IEnumerable<LogEntry> Errors => _log.Where(entry => entry.Level >= LogLevel.Error);

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            RunFrame(FrameSeconds);
    }

    public void StepSeconds(float seconds) => Step((int)MathF.Round(seconds / FrameSeconds));

    public void StepUntil(Func<bool> condition, int maxFrames = DefaultPatienceInFrames)
    {
        for (var frame = 0; !condition(); frame++)
        {
            if (frame == maxFrames)
                throw new TimeoutException($"Still waiting after {maxFrames} frames. {string.Join('\n', Errors)}");
            Step();
        }
    }

    /// <summary>Steps until the task has ended, and passes on its failure.</summary>
    public void Run(Task task, int maxFrames = DefaultPatienceInFrames)
    {
        StepUntil(() => task.IsCompleted, maxFrames);
        task.GetAwaiter().GetResult();
    }

    public T Run<T>(Task<T> task, int maxFrames = DefaultPatienceInFrames)
    {
        Run((Task)task, maxFrames);
        return task.Result;
    }
}
