namespace Wayhold.Framework.LiveOps;

/// <summary>Drops every event, for builds without the SDK.</summary>
public sealed class AnalyticsProviderMock : AnalyticsProviderBase
{
    protected override EventTracker Tracker { get; } = new(send: _ => { });
}
