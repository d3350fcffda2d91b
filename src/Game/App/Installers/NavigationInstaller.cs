namespace Wayhold.Game.App;

/// <summary>Registers the navigation over the game's screens and the canvas that holds them.</summary>
public sealed class NavigationInstaller(NavigationConfig navigationConfig, Canvas canvas) : IContainerInstaller
{
    public void InstallBindings(IContainerBuilder builder)
    {
        builder.RegisterInstance(navigationConfig).As<INavigationConfig>();
        builder.RegisterInstance(canvas);
        builder.Register<Navigation>().As<INavigation>();
        builder.Register<NavigationContext>(isLazy: false).As<INavigationContext>();
        builder.Register<ScopedNavigationScreenFactory>().As<INavigationScreenFactory>();
    }
}
