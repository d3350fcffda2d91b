/*
 * Supplies the probe's address, its timeout and the focus switch, which the reachability service
 * reads through IInternetReachabilityConfig; in JSON the names are in snake case, such as
 * check_timeout.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Wayhold.Framework.LiveOps;

/// <summary>The reachability service's settings. Those of start-up and periodic probes have no effect.</summary>
[JsonObject(NamingStrategyType = typeof(SnakeCaseNamingStrategy))]
public sealed class InternetReachabilityConfig : IInternetReachabilityConfig
{
    public static InternetReachabilityConfig Default => new();

    /// <summary>
    /// Read from the wrapper's settings as each instance is made, unless an initialiser replaces
    /// it.
    /// </summary>
    public string CheckUrl { get; init; } = TalWrapper.Settings.ReachabilityUrl;
    public bool CanCheckOnAppStart { get; init; } = true;
    public bool CanCheckOnAppFocus { get; init; } = true;
    public bool CanCheckPeriodic { get; init; } = true;
    public int CheckIntervalReachable { get; init; } = 60;
    public int CheckIntervalUnreachable { get; init; } = 5;
    public int CheckTimeout { get; init; } = 5;
    public int IntervalPeriodicUpdate { get; init; } = 1;

    /// <summary>
    /// Bridges the interface's different spelling, and is visible only through the interface.
    /// </summary>
    bool IInternetReachabilityConfig.CanCanCheckOnAppFocus => CanCheckOnAppFocus;
}
