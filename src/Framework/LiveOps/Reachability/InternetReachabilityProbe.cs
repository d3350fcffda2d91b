/*
 * Sends one request to the wrapper's reachability address and keeps the outcome in two properties,
 * which mean nothing until IsInternetStatusChecked is true.
 */
namespace Wayhold.Framework.LiveOps;

/// <summary>Counts any answer from the probe address, even an error, as a connection.</summary>
public abstract class InternetReachabilityProbe : IInternetReachabilityProvider
{
    private const int TimeoutSeconds = 3;

    public bool IsInternetStatusChecked { get; private set; }
    public NetworkReachability InternetReachability { get; private set; }

    public async Task CheckInternetConnection()
    {
        var reply = await WebRequests.Get(TalWrapper.Settings.ReachabilityUrl, TimeoutSeconds);
        IsInternetStatusChecked = true;
        // An HTTP error such as 404 still proves a connection, so it gives LocalNetwork;
        // CarrierNetwork is never reported.
        InternetReachability = reply.Result == WebResult.ConnectionError
            ? NetworkReachability.NotReachable
            : NetworkReachability.LocalNetwork;
    }
}
