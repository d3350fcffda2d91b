using System.Diagnostics;
using System.Globalization;

namespace Wayhold.Playtest;

/// <summary>Starts the game in a data folder of its own, and times it from then to notes in its log.</summary>
internal static class Launch
{
    private static readonly TimeSpan BetweenLooksAtTheLog = TimeSpan.FromMilliseconds(50);

    /// <summary>The milliseconds from the start to each note, in turn; then the game and all it started end.</summary>
    /// <param name="start">Starts the game with the data folder that it is given.</param>
    public static double[] Time(Func<string, Process> start, params string[] notes)
    {
        using var folder = new ScratchFolder();
        var startedAt = TimeOnly.FromDateTime(DateTime.Now);
        using var game = start(folder.Root);
        try
        {
            var log = folder.PathOf("log.txt");
            return [.. notes.Select(note => (WaitForNote(game, log, note) - startedAt).TotalMilliseconds)];
        }
        finally
        {
            game.Kill(entireProcessTree: true);
            game.WaitForExit();
        }
    }

    /// <summary>Returns the time that the log gives to the note.</summary>
    private static TimeOnly WaitForNote(Process game, string logPath, string note)
    {
        while (!game.WaitForExit(BetweenLooksAtTheLog))
        {
            if (!File.Exists(logPath))
                continue;

            using var log = new StreamReader(File.Open(logPath, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
            if (Array.Find(log.ReadToEnd().Split('\n'), line => line.EndsWith(note)) is { } entry)
                return TimeOnly.Parse(entry.Split(' ')[0], CultureInfo.InvariantCulture);
        }

        throw new InvalidOperationException($"The game ended with code {game.ExitCode} before \"{note}\".");
    }
}
