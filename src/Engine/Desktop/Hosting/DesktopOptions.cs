using Wayhold.Engine.UI;

namespace Wayhold.Engine.Desktop;

/// <summary>What a game on the desktop is started with.</summary>
public sealed record DesktopOptions(string Title)
{
    /// <summary>Where saves and the log are kept: by default, a folder of the user's, named after the game.</summary>
    public string DataFolder { get; init; } = Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        Title);

    /// <summary>The picture that stands for the window in a task bar.</summary>
    public Sprite? Icon { get; init; }

    public int Seed { get; init; } = Random.Shared.Next();
}
