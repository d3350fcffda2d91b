/*
 * Registers the reachability service with the configuration given, or with the default when the
 * argument is null, as when Composition passes none.
 */
using Wayhold.Framework.LiveOps;

namespace Wayhold.Game.App;

/// <summary>Registers the reachability service.</summary>
public sealed class InternetReachabilityInstaller(InternetReachabilityConfig? config = null) : IContainerInstaller
{
    public void InstallBindings(IContainerBuilder builder)
    {
        builder.RegisterInstance(config ?? InternetReachabilityConfig.Default).As<IInternetReachabilityConfig>();
        builder.Register<InternetReachabilityService>().As<IInternetReachabilityService>();
    }
}
