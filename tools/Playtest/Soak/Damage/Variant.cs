namespace Wayhold.Playtest;

/// <summary>One damaged file, and what the game must make of it.</summary>
/// <param name="Check">Yields the faults of a game that has just started on the file.</param>
internal sealed record Variant(string Description, HostSetup Setup, Func<RunningGame, IEnumerable<string>> Check)
{
    /// <summary>The variant is a shipped level, for which the game has nothing to fall back on.</summary>
    public bool MayRefuseLevel { get; init; }

    /// <summary>Part of the message of an error that the game is right to log in the middle of a level.</summary>
    public string? ExpectedError { get; init; }

    public static bool HasComplained(RunningGame game) =>
        game.Host.Logged.Any(entry => entry.Level >= LogLevel.Warning);
}
