namespace Wayhold.Engine;

/// <summary>
/// What the player must hear of the data folder: a save or a folder that cannot be used as it is, what becomes of the
/// progress, and how to put it right, in one line for the screen as well as the log. Safe to tell from any thread.
/// </summary>
public static class SaveTrouble
{
    private static readonly HostLocal<State> Local = new(() => new State());

    /// <summary>The newest line told; null while the files are in order.</summary>
    public static string? Line => Volatile.Read(ref Local.Value.Line);

    /// <summary>Logs the line as an error, once, and keeps it for the screen.</summary>
    public static void Tell(string line)
    {
        if (Interlocked.Exchange(ref Local.Value.Line, line) != line)
            Log.Error(line);
    }

    /// <summary>Takes the line back once what it told of is put right, unless a newer one is told meanwhile.</summary>
    public static void Withdraw(string line)
    {
        if (Interlocked.CompareExchange(ref Local.Value.Line, null, line) == line)
            Log.Info($"Put right: {line}");
    }

    private sealed class State
    {
        public string? Line;
    }
}
