namespace Wayhold.Framework.Navigation;

/// <summary>The list of a game's screens. Lookups compare ids exactly and take the first match.</summary>
public sealed class NavigationConfig(params IEnumerable<ScreenConfig> screens) : INavigationConfig
{
    public IReadOnlyCollection<IScreenConfig> Screens => ScreensInternal;

    internal List<ScreenConfig> ScreensInternal { get; } = [.. screens];

    public bool Exists(string screenId) => GetScreenParent(screenId) is not null;

    public ScreenConfig? GetScreenParent(string screenId) =>
        ScreensInternal.Find(screen => screen.Children.Contains(screenId));

    public ScreenConfig? GetScreen(string screenId) => ScreensInternal.Find(screen => screen.Id == screenId);
}
