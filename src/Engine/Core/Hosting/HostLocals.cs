namespace Wayhold.Engine;

/// <summary>Remembers every <see cref="HostLocal{T}"/> in use, to reset them newest first.</summary>
internal static class HostLocals
{
    private static readonly Stack<Action> Resets = new();

    public static Lock Gate { get; } = new();

    public static void OnReset(Action reset) => Resets.Push(reset);

    public static void ResetAll()
    {
        while (TakeNewest() is { } reset)
            Log.Guard(reset);
    }

    private static Action? TakeNewest()
    {
        lock (Gate)
            return Resets.TryPop(out var reset) ? reset : null;
    }
}
