namespace Wayhold.Framework.Navigation;

/// <summary>Lists the screens of a game and their parent relation.</summary>
public interface INavigationConfig
{
    IReadOnlyCollection<IScreenConfig> Screens { get; }

    /// <summary>Whether some screen lists the id among its children: false for a top-level screen.</summary>
    bool Exists(string screenId);

    /// <summary>The first screen that lists the id among its children; null for a top-level screen.</summary>
    ScreenConfig? GetScreenParent(string screenId);

    ScreenConfig? GetScreen(string screenId);
}
