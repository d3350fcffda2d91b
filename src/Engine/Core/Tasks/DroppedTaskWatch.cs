namespace Wayhold.Engine;

/// <summary>Logs the failure of a task that nobody awaited, when the task is collected.</summary>
/// <remarks>That may be long after the host has ended, so only a process that runs a single game keeps one.</remarks>
public sealed class DroppedTaskWatch : IDisposable
{
    public DroppedTaskWatch() => TaskScheduler.UnobservedTaskException += Report;

    public void Dispose() => TaskScheduler.UnobservedTaskException -= Report;

    private static void Report(object? sender, UnobservedTaskExceptionEventArgs dropped)
    {
        foreach (var error in dropped.Exception.InnerExceptions)
            Log.Unhandled(error);
    }
}
