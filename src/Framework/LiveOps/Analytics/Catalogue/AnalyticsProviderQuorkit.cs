namespace Wayhold.Framework.LiveOps;

/// <summary>Sends the catalogue's events to the SDK.</summary>
public sealed class AnalyticsProviderQuorkit : AnalyticsProviderBase
{
    protected override EventTracker Tracker => QuorKit.Tracker;
}
