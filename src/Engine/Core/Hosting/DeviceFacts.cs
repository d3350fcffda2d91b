namespace Wayhold.Engine;

/// <summary>What is known of the machine that the game runs on.</summary>
public sealed record DeviceFacts
{
    public string Model { get; init; } = "Headless";

    public string GraphicsName { get; init; } = "None";

    /// <summary>The graphics interface in use.</summary>
    public string GraphicsApi { get; init; } = "None";

    public int MemoryMegabytes { get; init; } = 8192;

    /// <summary>The user's language as a tag such as "en" or "pt-BR".</summary>
    public string Language { get; init; } = "en";

    public float RefreshRate { get; init; } = 60;

    /// <summary>Shows a link in the user's browser; null where there is none.</summary>
    public Action<Uri>? OpenLink { get; init; }
}
