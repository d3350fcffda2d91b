namespace Wayhold.Framework.LiveOps;

/// <summary>The game's entry to analytics.</summary>
public interface IAnalyticsService : IAnalyticsAdapter
{
    const string TAG = "Analytics";
}
