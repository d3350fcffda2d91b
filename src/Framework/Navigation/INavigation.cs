namespace Wayhold.Framework.Navigation;

/// <summary>Opens and closes screens, and keeps their history.</summary>
public interface INavigation : IDisposable
{
    /// <summary>The log tag of the navigation.</summary>
    static readonly string TAG = "Navigation";

    event Action<ScreenEventData>? ScreenStateChanged;

    event Action<IScreenConfig>? ScreenWarmedUp;

    event Action<IScreenConfig>? ScreenReleased;

    event Action? Initialized;

    IReadOnlyDictionary<Type, IScreen> ScreensInstances { get; }

    IReadOnlyDictionary<Type, IScreenConfig> ScreenConfigs { get; }

    ScreenHistory<IScreen> History { get; }

    IScreen? CurrentScreen { get; }

    /// <summary>The root canvas; null once the navigation is disposed.</summary>
    Canvas? Canvas { get; }

    /// <summary>Null once the navigation is disposed.</summary>
    INavigationConfig? Config { get; }

    /// <summary>Loads every screen that is not lazy and starts listening to the back key.</summary>
    Task Initialize();

    void RegisterScreenController(IScreenController screenController);

    void UnregisterScreenController(IScreenController screenController);

    /// <summary>Loads a screen's template, so that the screen can be created.</summary>
    Task WarmupScreen(Type type);

    /// <summary>Destroys a hidden screen and lets go of its template.</summary>
    void ReleaseScreen(Type type);

    bool IsScreenWarmedUp(Type type);

    /// <summary>The live screen, created with its ancestors on first request.</summary>
    IScreen GetScreen(Type screenType);

    IScreen GetScreen(string screenId);

    IScreenConfig? GetScreenConfig(Type type);

    /// <summary>Opens a screen over the current one, which stays visible beneath it.</summary>
    IScreen Push(Type type);

    IScreen Push<TData>(Type type, TData? data);

    /// <summary>Opens a screen in place of the current one.</summary>
    IScreen Replace(Type type);

    IScreen Replace<TData>(Type type, TData? data);

    /// <summary>Returns to a screen of the history, or makes it the only one when it is not there.</summary>
    T ReplaceTo<T>() where T : IScreen;

    IScreen ReplaceTo<TData>(Type type, TData? data);

    /// <summary>Closes the current screen and, once it is hidden, focuses the one beneath.</summary>
    void Pop();

    void PopAll();
}
