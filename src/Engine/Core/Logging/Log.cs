using System.Collections.Concurrent;

namespace Wayhold.Engine;

/// <summary>The program's log. Any thread may write to it, and listeners are called on the writer's thread.</summary>
public static class Log
{
    private const int RepeatsShownInFull = 3;

    private static readonly HostLocal<State> Local = new(() => new State());

    public static event Action<LogEntry>? Written
    {
        add => Local.Value.Written += value;
        remove => Local.Value.Written -= value;
    }

    public static void Info(string message) => Write(new LogEntry(LogLevel.Info, message));

    public static void Warning(string message) => Write(new LogEntry(LogLevel.Warning, message));

    public static void Error(string message) => Write(new LogEntry(LogLevel.Error, message));

    public static void Exception(Exception error) =>
        Write(new LogEntry(LogLevel.Exception, $"{error.GetType().Name}: {error.Message}", error));

    /// <summary>Reports an exception that nobody caught. One that keeps coming back is only counted.</summary>
    public static void Unhandled(Exception error)
    {
        var origin = $"{error.GetType()}{error.StackTrace}";
        var count = Local.Value.Repeats.AddOrUpdate(origin, 1, (_, before) => before + 1);
        if (count <= RepeatsShownInFull)
            Exception(error);
        else if (double.IsInteger(Math.Log10(count)))
            Error($"{error.GetType().Name}: {error.Message} (seen {count} times)");
    }

    /// <summary>Runs a callback whose failure must not stop its caller.</summary>
    public static void Guard(Action callback) => Guard(static callback => callback(), callback);

    public static void Guard<T>(Action<T> callback, T argument)
    {
        try
        {
            callback(argument);
        }
        catch (Exception error)
        {
            Unhandled(error);
        }
    }

    private static void Write(LogEntry entry)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(Local.Value.Written))
        {
            try
            {
                listener(entry);
            }
            catch (Exception)
            {
                // There is nowhere left to report this, and the writer may be the last guard of its thread.
            }
        }
    }

    private sealed class State
    {
        public Action<LogEntry>? Written;

        public ConcurrentDictionary<string, long> Repeats { get; } = new();
    }
}
