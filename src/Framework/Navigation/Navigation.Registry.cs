/*
 * Forwards events, lookups, loading and controller registration to `_manager`, the screen registry
 * that the constructor creates. Nothing is cached on this side, so a property read shows the
 * registry's state at that moment: once it is disposed, the dictionaries are empty and the canvas
 * and configuration are null. The stack operations of the class use the same manager, and so work
 * on the same live screens.
 */
namespace Wayhold.Framework.Navigation;

// What the navigation passes on to its screen registry unchanged.
public sealed partial class Navigation
{
    public event Action<ScreenEventData>? ScreenStateChanged
    {
        add => _manager.ScreenStateChanged += value;
        remove => _manager.ScreenStateChanged -= value;
    }

    public event Action<IScreenConfig>? ScreenWarmedUp
    {
        add => _manager.ScreenWarmedUp += value;
        remove => _manager.ScreenWarmedUp -= value;
    }

    public event Action<IScreenConfig>? ScreenReleased
    {
        add => _manager.ScreenReleased += value;
        remove => _manager.ScreenReleased -= value;
    }

    public IReadOnlyDictionary<Type, IScreen> ScreensInstances => _manager.ScreensInstances;

    public IReadOnlyDictionary<Type, IScreenConfig> ScreenConfigs => _manager.ScreensConfigs;

    public Canvas? Canvas => _manager.Canvas;

    public INavigationConfig? Config => _manager.Config;

    public void RegisterScreenController(IScreenController screenController) =>
        _manager.RegisterScreenController(screenController);

    public void UnregisterScreenController(IScreenController screenController) =>
        _manager.UnregisterScreenController(screenController);

    public Task WarmupScreen(Type type) => _manager.WarmupScreen(type);

    /// <summary>
    /// The history is neither consulted nor changed, so the caller must hide the screen first.
    /// </summary>
    public void ReleaseScreen(Type type) => _manager.ReleaseScreen(type);

    public bool IsScreenWarmedUp(Type type) => _manager.IsScreenWarmedUp(type);

    public IScreen GetScreen(Type screenType) => _manager.GetScreen(screenType);

    public IScreen GetScreen(string screenId) => _manager.GetScreen(screenId);

    public IScreenConfig? GetScreenConfig(Type type) => _manager.GetScreenConfig(type);
}
