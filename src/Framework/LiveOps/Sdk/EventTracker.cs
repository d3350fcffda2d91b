/*
 * Turns each tracking call into a new JObject and passes it at once to the send delegate, on the
 * caller's thread. Most calls wrap their arguments in an anonymous object whose property names
 * Send copies as JSON keys; the three main level events go through SendLevel, which writes its
 * keys by hand. In both ways null values are left out. The tracker holds no state between calls,
 * so it does not check that a start is followed by an end.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Wayhold.Framework.LiveOps;

/// <summary>The SDK's tracking calls. Each makes one JSON record: the event's name and its values.</summary>
public sealed class EventTracker(Action<JObject> send)
{
    /// <summary>
    /// Leaves out nulls inside nested values such as customData; Send itself drops the nulls at the
    /// top level.
    /// </summary>
    private readonly JsonSerializer _serializer = new() { NullValueHandling = NullValueHandling.Ignore };

    /// <summary>
    /// The parameter names become the JSON keys, so renaming one changes the record.
    /// TrackEvent("shop", "gem") gives {"event":"shop","text1":"gem"}, without text2.
    /// </summary>
    public void TrackEvent(string eventName, string? text1 = null, string? text2 = null) =>
        Send(eventName, new { text1, text2 });

    public void TrackEvent(string eventName, long number1, string text1, string text2) =>
        Send(eventName, new { number1, text1, text2 });

    /// <summary>
    /// The count of numbers before the texts picks the overload: two numbers come here, one goes to
    /// the overload above.
    /// </summary>
    public void TrackEvent(string eventName, long number1, long number2, string text1, string? text2 = null) =>
        Send(eventName, new { number1, number2, text1, text2 });

    public void TrackTagEvent(string eventName, string tag, long number1, long number2, string text1, string text2) =>
        Send(eventName, new { tag, number1, number2, text1, text2 });

    /// <summary>
    /// An empty object has no properties, so the record holds the event's name alone.
    /// </summary>
    public void TrackApplicationLoaded() => Send("application_loaded", new { });

    public void TrackRewardedOffer(string place, string extra) => Send("rewarded_offer", new { place, extra });

    public void TrackScreen(string screen) => Send("screen", new { screen });

    public void TrackClick(string screen, string element) => Send("click", new { screen, element });

    /// <summary>
    /// The level comes first here, but SendLevel takes the tag before it.
    /// </summary>
    public void TrackLevelStarted(long level, string? tag = null, long? score = null, string? extra1 = null) =>
        SendLevel("level_started", tag, level, score, extra1);

    public void TrackLevelCompleted(long level, string? tag = null, long? score = null, string? extra1 = null) =>
        SendLevel("level_completed", tag, level, score, extra1);

    public void TrackLevelFailed(long level, string? tag = null, long? score = null, string? extra1 = null) =>
        SendLevel("level_failed", tag, level, score, extra1);

    public void TrackLevelExtraStarted(string tag, long number, string extra1, string extra2) =>
        Send("level_extra_started", new { tag, number, extra1, extra2 });

    /// <summary>
    /// Score comes before number, and both are long, so the compiler cannot notice a swap; the
    /// started event takes only the number.
    /// </summary>
    public void TrackLevelExtraCompleted(string tag, long score, long number, string extra1, string extra2) =>
        Send("level_extra_completed", new { tag, score, number, extra1, extra2 });

    public void TrackLevelExtraFailed(string tag, long score, long number, string extra1, string extra2) =>
        Send("level_extra_failed", new { tag, score, number, extra1, extra2 });

    public void TrackChunkStarted(string name, long sequenceNumber, ExtraData? customData = null) =>
        Send("chunk_started", new { name, sequenceNumber, customData });

    /// <summary>
    /// Carries neither name nor sequence number, as the tracker does not remember which chunk was
    /// started.
    /// </summary>
    public void TrackChunkCompleted(ExtraData? customData = null) => Send("chunk_completed", new { customData });

    public void TrackChunkFailed(ExtraData? customData = null) => Send("chunk_failed", new { customData });

    public void TrackTutorialCompleted() => Send("tutorial_completed", new { });

    public void TrackTutorialStep(string tutorialName, string stepName) =>
        Send("tutorial_step", new { tutorialName, stepName });

    public void TrackItem(string item) => Send("item", new { item });

    public void TrackItemLoss(string item, long ownedItems, int sourceId, ExtraData? customData = null) =>
        Send("item_loss", new { item, ownedItems, sourceId, customData });

    /// <summary>
    /// For this and the other income and outcome calls, amount and total are written as given: the
    /// tracker keeps no balance and does not compare them.
    /// </summary>
    public void TrackSoftIncome(long amount, long total, string? place = null, string? extra = null) =>
        Send("soft_income", new { amount, total, place, extra });

    public void TrackSoftOutcome(long amount, long total, string? place = null, string? extra = null) =>
        Send("soft_outcome", new { amount, total, place, extra });

    public void TrackHardIncome(long amount, long total, string? place = null, string? extra = null) =>
        Send("hard_income", new { amount, total, place, extra });

    public void TrackHardOutcome(long amount, long total, string? place = null, string? extra = null) =>
        Send("hard_outcome", new { amount, total, place, extra });

    /// <summary>
    /// A level's records are sent in the frame that the level starts or ends, so they are made without the reflection
    /// that <see cref="Send"/> uses, whose first turn for each shape of values compiles code.
    /// </summary>
    private void SendLevel(string eventName, string? tag, long level, long? score, string? extra1)
    {
        // These keys must match the names that Send would derive from parameters, since both ways
        // feed the same delegate.
        var record = new JObject { ["event"] = eventName };
        if (tag is not null)
            record["tag"] = tag;
        record["level"] = level;
        // Tests for null and not for zero: a level 7 completed with score 0 gives
        // {"event":"level_completed","level":7,"score":0}, and without a score the key is absent.
        if (score is not null)
            record["score"] = score;
        if (extra1 is not null)
            record["extra1"] = extra1;

        send(record);
    }

    // The serialiser would compile accessors for each shape of event, and stall the frame that first sends one.
    private void Send(string eventName, object values)
    {
        var record = new JObject { ["event"] = eventName };
        // Reads the top-level properties one by one, so that the serialiser never meets the
        // anonymous type itself, only the values in it.
        foreach (var property in values.GetType().GetProperties())
        {
            // A boxed 0 is not null, so zero amounts stay in the record.
            if (property.GetValue(values) is { } value)
                record[property.Name] = JToken.FromObject(value, _serializer);
        }

        // The record is new for each call and not kept here, so the receiver may change it.
        send(record);
    }
}
