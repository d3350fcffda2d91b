/*
 * Ties the registration of a set of controllers to its own lifetime: the constructor registers
 * each one and Dispose takes them back in the same order.
 */
namespace Wayhold.Framework.Navigation;

/// <summary>Registers the container's screen controllers with the navigation until it is disposed.</summary>
public sealed class NavigationContext : INavigationContext
{
    private readonly INavigation _navigation;
    private readonly IScreenController[] _controllers;

    public NavigationContext(IEnumerable<IScreenController> controllers, INavigation navigation)
    {
        _navigation = navigation;
        // Copied, so that Dispose walks the same instances even if the sequence would yield others
        // a second time.
        _controllers = [.. controllers];

        foreach (var controller in _controllers)
            navigation.RegisterScreenController(controller);
    }

    public void Dispose()
    {
        foreach (var controller in _controllers)
            _navigation.UnregisterScreenController(controller);
    }
}
