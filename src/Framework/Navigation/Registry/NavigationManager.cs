/*
 * Keeps the configured screens, their loaded templates and their live instances in three maps by
 * type. A screen enters them in that order: its configuration in Initialize, its template on
 * warm-up, and its instance on the first GetScreen, after its parent's. Where a view has a
 * controller, the controller stands in the instance map while the other two maps stay under view
 * types, so `_controllers` translates a requested type for the lookup. Release undoes the last two
 * steps for one screen; Dispose does so for the live ones, then empties the maps and destroys the
 * canvas.
 */
namespace Wayhold.Framework.Navigation;

/// <summary>The screen registry: loads templates, and creates one live screen of each, parents first.</summary>
public sealed class NavigationManager(
    INavigation navigation, INavigationScreenFactory factory, INavigationConfig config, Canvas? canvas)
    : INavigationManager
{
    private readonly ScreenControllerRegistry _controllers = new();
    /// <summary>
    /// Ordered, because an assignable lookup takes the first match: a request for a base type gets
    /// the screen that was configured earliest.
    /// </summary>
    private readonly OrderedDictionary<Type, IScreenConfig> _screensConfigs = [];
    private readonly OrderedDictionary<Type, IScreen> _screensInstances = [];
    /// <summary>
    /// Keyed by the template's runtime type, not the configured one, so Release has to search for
    /// an assignable key.
    /// </summary>
    private readonly OrderedDictionary<Type, IScreen> _screensWarmedUp = [];
    private bool _isInitialized;

    public event Action<ScreenEventData>? ScreenStateChanged;

    public event Action<IScreenConfig>? ScreenWarmedUp;

    public event Action<IScreenConfig>? ScreenReleased;

    public IReadOnlyDictionary<Type, IScreenConfig> ScreensConfigs => _screensConfigs;

    public IReadOnlyDictionary<Type, IScreen> ScreensInstances => _screensInstances;

    public Canvas? Canvas { get; set; } = canvas;

    public INavigationConfig? Config { get; private set; } = config;

    public async Task Initialize()
    {
        ObjectDisposedException.ThrowIf(Config is null, this);
        _screensConfigs.Clear();

        var loads = new List<Task>();
        foreach (var screen in Config.Screens)
        {
            // Create climbs to the parents recursively and would not end on a cycle, so one is
            // rejected before the screen is entered.
            RejectParentCycle(Config, screen.Id);
            _screensConfigs.Add(TypeOf(screen), screen);
            if (!screen.LazyLoad)
                loads.Add(WarmupScreen(screen));
        }

        await Task.WhenAll(loads);
        // Reached only when all the loads have succeeded; until the first time, Create refuses to
        // make a screen.
        _isInitialized = true;
    }

    public Task Initialize(Canvas rootCanvas)
    {
        Canvas = rootCanvas;
        return Initialize();
    }

    public void RegisterScreenController(IScreenController screenController) => _controllers.Register(screenController);

    public void UnregisterScreenController(IScreenController screenController) =>
        _controllers.Unregister(screenController);

    public IScreen GetScreen(Type type)
    {
        var instanceType = _controllers.InstanceTypeOf(type);
        return _screensInstances.TryGetValueAssignable(instanceType, out var live) ? live : Create(instanceType);
    }

    public IScreen GetScreen(string screenId) =>
        GetScreen(TypeOf(Config?.GetScreen(screenId)
            ?? throw new KeyNotFoundException($"Screen config with id: '{screenId}' not found.")));

    public IScreenConfig? GetScreenConfig(Type type) =>
        _screensConfigs.TryGetValueAssignable(_controllers.ViewTypeOf(type), out var found) ? found : null;

    public bool IsScreenWarmedUp(Type type) => _screensWarmedUp.ContainsKeyAssignable(_controllers.ViewTypeOf(type));

    /// <summary>
    /// A type without a configuration is logged and gives a finished task, so awaiting this does
    /// not prove that the screen is loaded.
    /// </summary>
    public Task WarmupScreen(Type type) =>
        !IsScreenWarmedUp(type) && GetConfigOrReport(type) is { } screen ? WarmupScreen(screen) : Task.CompletedTask;

    public void ReleaseScreen(Type type)
    {
        if (GetConfigOrReport(type) is { } screen)
            Release(screen);
    }

    public void VerifyScreen(Type? type)
    {
        if (type is not null && _controllers.FindByViewType(type) is { } controller)
        {
            throw new InvalidOperationException(
                $"ATTENTION!!! Do not use screen '{type.FullName}' for navigation. "
                + $"Use screen controller {controller.GetType().FullName} instead.");
        }
    }

    public void Dispose()
    {
        // By id, because a screen's controller may have been unregistered by now.
        foreach (var instance in _screensInstances.Values.ToArray())
        {
            if (Config?.GetScreen(instance.Id) is { } screen)
                Release(screen);
        }

        _controllers.Clear();
        _screensInstances.Clear();
        _screensWarmedUp.Clear();
        _screensConfigs.Clear();
        // The canvas is destroyed even when the caller supplied it: ownership passes with the
        // constructor argument or the property.
        Canvas?.Node.Destroy();
        Canvas = null;
        Config = null;
    }

    private static Type TypeOf(IScreenConfig screen) =>
        screen.SerializedType.Value ?? throw new InvalidOperationException(
            $"Screen config with id: '{screen.Id}' does not contain 'SerializedType' values.");

    private static void RejectParentCycle(INavigationConfig screens, string screenId)
    {
        var visited = new HashSet<string>();
        // With A under B and B under A, the walk from A adds A, then B, and fails on the second A.
        for (var id = screenId; id is not null; id = screens.GetScreenParent(id)?.Id)
        {
            if (!visited.Add(id))
                throw new InvalidOperationException($"Screen '{id}' is its own ancestor.");
        }
    }

    private IScreenConfig? GetConfigOrReport(Type type)
    {
        var screen = GetScreenConfig(type);
        if (screen is null)
        {
            DevLog.LogError(
                INavigation.TAG, $"{type.FullName} doesn't contains in {nameof(_screensConfigs)} dictionary.");
        }

        return screen;
    }

    private async Task WarmupScreen(IScreenConfig screen)
    {
        var reference = screen.Reference;
        // Read before the await, because a finished load sets the asset. It decides below whether
        // the warm-up is announced.
        var wasLoaded = reference.Asset is not null;
        if (wasLoaded)
            DevLog.LogWarning(INavigation.TAG, $"Screen asset '{screen.Id}' already warmed up.");

        var template = await reference.LoadAssetAsyncTask<IScreen>()
            ?? throw new InvalidOperationException($"Screen asset '{screen.Id}' has no screen on its root node.");

        // While the load ran, the screen may have been released, or entered by another waiter on the same load.
        if (reference.Asset?.PrototypeNode != template.Transform || _screensWarmedUp.ContainsValue(template))
            return;

        _screensWarmedUp.Add(template.GetType(), template);
        // Of two callers waiting on the same first load, only the one that enters the template
        // gets here, so the event is raised once.
        if (!wasLoaded)
            ScreenWarmedUp?.Invoke(screen);
    }

    private IScreen Create(Type type)
    {
        if (!_isInitialized)
        {
            throw new InvalidOperationException(
                "Navigation not initialized! Call Initialize method before creating screens.");
        }

        var screen = GetScreenConfig(type)
            ?? throw new KeyNotFoundException($"Screen config for '{type.FullName}' screen type not found.");
        if (!_screensWarmedUp.TryGetValueAssignable(_controllers.ViewTypeOf(type), out var template))
        {
            throw new InvalidOperationException(
                $"Screen '{type.FullName}' is NOT warmed up. Load its asset before creating the screen.");
        }

        // When the parent is not live yet, this call creates and registers it first; only then is
        // there a container to put the child in.
        var parent = Config?.GetScreenParent(screen.Id) is { } parentConfig ? GetScreen(TypeOf(parentConfig)) : null;
        var container = parent?.Container ?? Canvas?.Node
            ?? throw new InvalidOperationException($"There is no root canvas to put screen '{screen.Id}' under.");

        var view = factory.CreateScreen(template, container);
        var instance = Wire(screen.Id, view, _controllers.FindByOwnType(type), parent);
        // Subscribed after the wiring, so state changes made in the OnCreate hooks are not passed
        // on.
        instance.StateChanged += ScreenStateChangedHandler;
        _screensInstances.Add(instance.GetType(), instance);
        return instance;
    }

    /// <summary>
    /// The controller gets its view first, and the view's id, navigation and parent are set before
    /// either OnCreate, so that the hooks can use them. The view's hook runs before the
    /// controller's.
    /// </summary>
    private IScreen Wire(string screenId, IScreen view, IScreenController? controller, IScreen? parent)
    {
        controller?.SetScreen(view);
        view.SetId(screenId);
        view.SetNavigation(navigation);
        view.SetParent(parent);
        view.OnCreate();
        controller?.OnCreate();
        return controller ?? view;
    }

    private void Release(IScreenConfig screen)
    {
        if (_screensWarmedUp.FindKeyAssignable(TypeOf(screen)) is { } templateType)
            _screensWarmedUp.Remove(templateType);

        if (_screensInstances.Values.FirstOrDefault(live => live.Id == screen.Id) is { } instance)
        {
            // Detached first, so a state change during OnRemove is not reported. A controller's
            // hook runs before its view's, the reverse of creation, and the node is destroyed
            // after both.
            instance.StateChanged -= ScreenStateChangedHandler;
            _screensInstances.Remove(instance.GetType());
            instance.OnRemove();
            (instance as IScreenController)?.ScreenView?.OnRemove();
            instance.Transform.Destroy();
        }

        // Skipped when nothing is held, so ScreenReleased is raised only for a reference that is
        // let go here.
        if (screen.Reference.IsHeld)
        {
            screen.Reference.Release();
            ScreenReleased?.Invoke(screen);
        }
    }

    /// <summary>
    /// A named method, so that Release can remove the same handler that Create added.
    /// </summary>
    private void ScreenStateChangedHandler(ScreenEventData data) => ScreenStateChanged?.Invoke(data);
}
