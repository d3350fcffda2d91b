namespace Wayhold.Framework.LiveOps;

/// <summary>Knows whether the internet could be reached at the last probe.</summary>
public interface IInternetReachabilityService : IDisposable
{
    event Action<bool>? InternetReachabilityChanged;

    bool IsInternetReachable { get; }

    /// <summary>Callers during a probe share its outcome.</summary>
    Task<bool> CheckInternetReachability();
}
