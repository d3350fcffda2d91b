namespace Wayhold.Framework.LiveOps;

/// <summary>The way by which the device reaches the network.</summary>
public enum NetworkReachability
{
    NotReachable = 0,
    CarrierNetwork = 1,
    LocalNetwork = 2,
}
