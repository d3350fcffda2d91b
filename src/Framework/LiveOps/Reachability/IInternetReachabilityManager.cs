namespace Wayhold.Framework.LiveOps;

/// <summary>The facade's check of the connection.</summary>
public interface IInternetReachabilityManager
{
    bool IsInternetStatusChecked { get; }
    NetworkReachability NetworkReachability { get; }

    Task CheckInternetConnection();
}
