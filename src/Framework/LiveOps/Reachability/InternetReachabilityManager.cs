/*
 * Holds no state of its own: each member reads from or calls the injected provider, so callers see
 * whatever the provider holds at that moment.
 */
namespace Wayhold.Framework.LiveOps;

/// <summary>Forwards to the reachability provider.</summary>
public sealed class InternetReachabilityManager(IInternetReachabilityProvider provider) : IInternetReachabilityManager
{
    public bool IsInternetStatusChecked => provider.IsInternetStatusChecked;
    public NetworkReachability NetworkReachability => provider.InternetReachability;

    public Task CheckInternetConnection() => provider.CheckInternetConnection();
}
