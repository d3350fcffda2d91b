namespace Wayhold.Window.Tests;

/// <summary>A program to start, and the conditions it finds.</summary>
internal sealed record Launch(string Program, params string[] Arguments)
{
    public static Launch Game => new("Wayhold");

    public static Launch Showcase => new("Wayhold.Playtest", "showcase");

    public VirtualDisplay? Display { get; init; }

    public string? DataFolder { get; init; }

    public Dictionary<string, string> Environment { get; init; } = [];

    /// <summary>Runs it as a player to whom the system refuses an administrator's files.</summary>
    public bool AsAnotherUser { get; init; }

    public RunningProgram Start() => new(this);
}
