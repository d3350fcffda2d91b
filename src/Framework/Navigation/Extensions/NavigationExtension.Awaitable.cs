namespace Wayhold.Framework.Navigation;

public static partial class NavigationExtension
{
    /// <summary>Completes one frame after a screen of the type is in, or next enters, the state.</summary>
    public static async Task WaitEvent(this INavigation navigation, Type screenType, ScreenState screenState)
    {
        var screen = navigation.GetScreen(screenType);
        if (screen.State != screenState)
            await NextEvent(navigation, (screen as IScreenController)?.ScreenType ?? screen.Type, screenState);

        await Wait.NextFrame();
    }

    public static Task WaitEvent(this IScreen screen, ScreenState screenState) =>
        screen.Navigation.WaitEvent(screen.GetType(), screenState);

    public static Task WaitEvent<T>(this INavigation navigation, ScreenState screenState) where T : IScreen =>
        navigation.WaitEvent(typeof(T), screenState);

    /// <summary>Pushes a screen and waits until it has the focus.</summary>
    public static Task<T> Open<T>(this INavigation navigation) where T : IScreen => navigation.Open<T, object>(null);

    public static async Task<T> Open<T, TData>(this INavigation navigation, TData? data) where T : IScreen
    {
        var screen = navigation.Push<T, TData>(data);
        await navigation.WaitEvent<T>(ScreenState.Focus);
        return screen;
    }

    /// <summary>Loads a screen if need be and pushes it; a lazy screen is released again once hidden.</summary>
    public static Task<T> PushSafe<T>(this INavigation navigation, bool releaseOnHide = true) where T : IScreen =>
        navigation.PushSafe<T, object>(null, releaseOnHide);

    public static Task<T> PushSafe<T, TData>(this INavigation navigation, TData? data, bool releaseOnHide = true)
        where T : IScreen =>
        LoadAndOpen(navigation, () => navigation.Push<T, TData>(data), releaseOnHide);

    /// <summary>Loads a screen if need be and replaces the current one; a lazy one is released once hidden.</summary>
    public static Task<T> ReplaceSafe<T>(this INavigation navigation, bool releaseOnHide = true) where T : IScreen =>
        navigation.ReplaceSafe<T, object>(null, releaseOnHide);

    public static Task<T> ReplaceSafe<T, TData>(this INavigation navigation, TData? data, bool releaseOnHide = true)
        where T : IScreen =>
        LoadAndOpen(navigation, () => navigation.Replace<T, TData>(data), releaseOnHide);

    /// <summary>Releases a lazy screen one frame after it has been hidden, unless it is back or due back.</summary>
    public static async Task WaitHideAndReleaseLazy<T>(this INavigation navigation) where T : IScreen
    {
        var screen = navigation.GetScreen(typeof(T));
        await navigation.WaitEvent<T>(ScreenState.Hide);
        if (navigation.GetScreenConfig(typeof(T)) is { LazyLoad: false })
            return;

        // A tab that another has covered is hidden, yet comes back with the next pop.
        var isNeeded = screen.State != ScreenState.Hide || navigation.History.Contains(screen);
        if (!isNeeded && navigation.ScreensInstances.Values.Contains(screen))
            navigation.ReleaseScreen<T>();
    }

    private static async Task<T> LoadAndOpen<T>(INavigation navigation, Func<T> open, bool releaseOnHide)
        where T : IScreen
    {
        await navigation.WarmupScreen<T>();
        var screen = open();
        if (releaseOnHide)
            navigation.WaitHideAndReleaseLazy<T>().Forget();

        return screen;
    }

    private static Task NextEvent(INavigation navigation, Type viewType, ScreenState state)
    {
        var entered = new TaskCompletionSource();
        navigation.ScreenStateChanged += OnStateChanged;
        return entered.Task;

        void OnStateChanged(ScreenEventData data)
        {
            if (data.ScreenState != state || !viewType.IsAssignableFrom(data.ScreenType))
                return;

            navigation.ScreenStateChanged -= OnStateChanged;
            entered.TrySetResult();
        }
    }
}
