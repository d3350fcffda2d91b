namespace Wayhold.Framework.LiveOps;

/// <summary>Where and when the reachability service probes.</summary>
public interface IInternetReachabilityConfig
{
    string CheckUrl { get; }
    bool CanCanCheckOnAppFocus { get; }

    /// <summary>In seconds.</summary>
    int CheckTimeout { get; }
}
