using Wayhold.Engine.UI;

namespace Wayhold.Engine;

/// <summary>What a host is started with. The defaults describe a machine without any devices.</summary>
public sealed record HostSetup
{
    public int Seed { get; init; } = 1;

    /// <summary>The player's data folder.</summary>
    public IFileStore Files { get; init; } = new MemoryFileStore();

    /// <summary>The folder of the files that ship with the game.</summary>
    public string ContentFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "content");

    public DeviceFacts Device { get; init; } = new();

    /// <summary>The real pointer and keyboard, if there are any.</summary>
    public IInputSource? Input { get; init; }

    /// <summary>Looks into pictures, where the host can draw them.</summary>
    public ISpriteReader? SpriteReader { get; init; }

    /// <summary>
    /// Makes each frame wait for the workers started before it, so that a run does not depend on thread timing.
    /// </summary>
    public bool WaitsForWorkers { get; init; } = true;
}
