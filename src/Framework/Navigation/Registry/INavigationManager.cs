namespace Wayhold.Framework.Navigation;

/// <summary>The screen registry: configurations, loaded templates, live screens and controllers, by type.</summary>
public interface INavigationManager : IDisposable
{
    event Action<ScreenEventData>? ScreenStateChanged;

    event Action<IScreenConfig>? ScreenWarmedUp;

    event Action<IScreenConfig>? ScreenReleased;

    IReadOnlyDictionary<Type, IScreenConfig> ScreensConfigs { get; }

    IReadOnlyDictionary<Type, IScreen> ScreensInstances { get; }

    Canvas? Canvas { get; set; }

    INavigationConfig? Config { get; }

    Task Initialize();

    Task Initialize(Canvas rootCanvas);

    void RegisterScreenController(IScreenController screenController);

    void UnregisterScreenController(IScreenController screenController);

    IScreen GetScreen(Type type);

    IScreen GetScreen(string screenId);

    IScreenConfig? GetScreenConfig(Type type);

    bool IsScreenWarmedUp(Type type);

    Task WarmupScreen(Type type);

    void ReleaseScreen(Type type);

    /// <summary>Throws when <paramref name="type"/> is a view that must be opened through its controller.</summary>
    void VerifyScreen(Type? type);
}
