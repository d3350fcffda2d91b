namespace Wayhold.Engine;

/// <summary>
/// What the player must hear of the data folder: a save or a folder that cannot be used as it is, what becomes of the
/// progress, and how to put it right, a line for each cause, for the screen as well as the log. Safe to tell from any
/// thread.
/// </summary>
public static class SaveTrouble
{
    private static readonly HostLocal<State> Local = new(() => new State());

    /// <summary>The line of each cause that stands, in the order in which they were first told.</summary>
    public static IReadOnlyList<string> Lines
    {
        get
        {
            var state = Local.Value;
            lock (state)
                return [.. state.Lines.Select(told => told.Line)];
        }
    }

    /// <summary>The causes whose lines stand, in the order in which they were first told.</summary>
    public static IReadOnlyList<SaveTroubleCause> Causes
    {
        get
        {
            var state = Local.Value;
            lock (state)
                return [.. state.Lines.Select(told => told.Cause)];
        }
    }

    /// <summary>Every line that stands, a paragraph each; null while the files are in order.</summary>
    public static string? Line => Lines is [_, ..] lines ? string.Join("\n\n", lines) : null;

    /// <summary>
    /// Keeps the line for the screen until its cause is put right, in place of that cause's last line, and logs it as
    /// an error unless it is that line again. One line a cause, so that the screen says how things stand now rather
    /// than all that went before; and a write that fails is tried again every few seconds, which would otherwise fill
    /// the log with the same line.
    /// </summary>
    /// <param name="isWarning">The line is logged as a warning: the game has dealt with its cause, and the player
    /// is told what became of the progress.</param>
    public static void Tell(SaveTroubleCause cause, string line, bool isWarning = false)
    {
        var state = Local.Value;
        lock (state)
        {
            var at = state.Lines.FindIndex(told => told.Cause == cause);
            if (at >= 0 && state.Lines[at].Line == line)
                return;
            if (at >= 0)
                state.Lines[at] = (cause, line);
            else
                state.Lines.Add((cause, line));
        }

        if (isWarning)
            Log.Warning(line);
        else
            Log.Error(line);
    }

    /// <summary>
    /// Takes back the cause's line, once it is put right; the lines of other causes stand. Taken by cause, since the
    /// one who puts it right knows that, while the line may have been told anew in other words meanwhile.
    /// </summary>
    public static void Withdraw(SaveTroubleCause cause)
    {
        var state = Local.Value;
        string? line;
        lock (state)
        {
            var at = state.Lines.FindIndex(told => told.Cause == cause);
            if (at < 0)
                return;
            line = state.Lines[at].Line;
            state.Lines.RemoveAt(at);
        }

        Log.Info($"Put right: {line}");
    }

    private sealed class State
    {
        public readonly List<(SaveTroubleCause Cause, string Line)> Lines = [];
    }
}
