namespace Wayhold.Game.Screens;

/// <summary>Opens tab screens that are loaded on demand.</summary>
public static class TabsNavigation
{
    /// <summary>Loads the container and all its tabs, which it expects to be there, and pushes it.</summary>
    public static async Task<T> PushTabs<T>(this INavigation navigation)
        where T : TabsScreen
    {
        foreach (var id in navigation.GetScreenConfig(typeof(T))!.Children)
            await navigation.WarmupScreen(navigation.Config!.GetScreen(id)!.SerializedType.Value!);

        return await navigation.PushSafe<T>(releaseOnHide: false);
    }
}
