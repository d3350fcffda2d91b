namespace Wayhold.Framework.Navigation;

/// <summary>Knows the registered controllers, and translates between a controller's class and its view's.</summary>
internal sealed class ScreenControllerRegistry
{
    private readonly OrderedDictionary<Type, IScreenController> _controllers = [];
    private readonly OrderedDictionary<Type, IScreenController> _screensControllers = [];

    public void Register(IScreenController controller)
    {
        if (_controllers.ContainsKey(controller.GetType()))
            throw AlreadyRegistered(controller.GetType());
        if (_screensControllers.ContainsKey(controller.ScreenType))
            throw AlreadyRegistered(controller.ScreenType);

        _controllers.Add(controller.GetType(), controller);
        _screensControllers.Add(controller.ScreenType, controller);
    }

    public void Unregister(IScreenController controller)
    {
        _controllers.Remove(controller.GetType());
        _screensControllers.Remove(controller.ScreenType);
    }

    public IScreenController? FindByOwnType(Type type) =>
        _controllers.TryGetValueAssignable(type, out var controller) ? controller : null;

    public IScreenController? FindByViewType(Type type) =>
        _screensControllers.TryGetValueAssignable(type, out var controller) ? controller : null;

    /// <summary>The class under which the configuration and the template of a screen are found.</summary>
    public Type ViewTypeOf(Type type) => FindByOwnType(type)?.ScreenType ?? type;

    /// <summary>The class under which the live screen is found.</summary>
    public Type InstanceTypeOf(Type type) => FindByViewType(type)?.GetType() ?? type;

    public void Clear()
    {
        _controllers.Clear();
        _screensControllers.Clear();
    }

    private static InvalidOperationException AlreadyRegistered(Type type) =>
        new($"Screen controller with type '{type.FullName}' already registered.");
}
