/*
 * Turns catalogue operations into tracking calls: a method arranges its arguments for the
 * EventTracker and passes them on. The subclass chooses the tracker, so the same mapping drops
 * events in AnalyticsProviderMock and sends them in AnalyticsProviderQuorkit. Extra data travels
 * as JSON text.
 */
using Newtonsoft.Json;

namespace Wayhold.Framework.LiveOps;

/// <summary>The event catalogue: the name under which each operation is tracked, and where its values go.</summary>
public abstract partial class AnalyticsProviderBase : NodeComponent, IAnalyticsProvider
{
    protected abstract EventTracker Tracker { get; }

    public void TrackApplicationLoaded() => Tracker.TrackApplicationLoaded();
    public void TrackRewardedOffer(string place) => Tracker.TrackRewardedOffer(place, extra: "");
    public void TrackScreen(string screen) => Tracker.TrackScreen(screen);
    public void TrackClick(string screen, string element) => Tracker.TrackClick(screen, element);

    public void TrackEvent(string eventName, string eventParam) => Tracker.TrackEvent(eventName, eventParam);

    public void TrackEvent(string eventName, string eventParam, string eventParam2) =>
        Tracker.TrackEvent(eventName, eventParam, eventParam2);

    public void TrackEvent(string eventName, int eventParam1, int eventParam2, string eventParam) =>
        Tracker.TrackEvent(eventName, eventParam1, eventParam2, eventParam);

    /// <summary>
    /// The tracker takes the numbers before the name, so the order changes here. Without extraData
    /// the tracker receives the text null, since that is how Json writes a null map.
    /// </summary>
    public void TrackEvent(
        string eventName, string name = "", int metric = 0, int metric2 = 0, ExtraData? extraData = null) =>
        Tracker.TrackEvent(eventName, metric, metric2, name, Json(extraData));

    public void TrackEvent(
        string eventName, int eventParam1 = 0, int eventParam2 = 0, string eventParam3 = "", string eventParam4 = "") =>
        Tracker.TrackEvent(eventName, eventParam1, eventParam2, eventParam3, eventParam4);

    public void TrackTagEvent(
        string eventName, string tag, int eventParam1, int eventParam2, string eventParam3, string eventParam4) =>
        Tracker.TrackTagEvent(eventName, tag, eventParam1, eventParam2, eventParam3, eventParam4);

    private static string Json(object? map) => JsonConvert.SerializeObject(map);

    /// <summary>
    /// A null map gives empty text here, where Json would give the text null.
    /// </summary>
    private static string JsonOrEmpty(ExtraData? map) => map is null ? "" : Json(map);
}
