namespace Wayhold.Framework.LiveOps;

/// <summary>Probes the connection and keeps the last outcome.</summary>
public interface IInternetReachabilityProvider
{
    bool IsInternetStatusChecked { get; }
    NetworkReachability InternetReachability { get; }

    Task CheckInternetConnection();
}
