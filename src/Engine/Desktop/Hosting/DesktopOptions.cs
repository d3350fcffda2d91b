namespace Wayhold.Engine.Desktop;

/// <summary>What a game on the desktop is started with.</summary>
public sealed record DesktopOptions(string Title)
{
    /// <summary>Where saves and the log are kept: by default, a folder named after the game among the user's own.</summary>
    public string DataFolder { get; init; } = Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        Title);

    public int Seed { get; init; } = Random.Shared.Next();
}
