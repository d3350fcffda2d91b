/*
 * Reports battle passes and in-game events as general events on Tracker. Battle-pass events put
 * the step or another count in the first number, the minutes since the start in the second, then
 * the pass name and, where known, the source. In-game events instead pack their details into JSON
 * built from EventState, which merges the caller's progress with the event's own values. The key
 * names and the positions together form the layout of the data, so they have to stay in step
 * across the methods.
 */
namespace Wayhold.Framework.LiveOps;

// Battle passes and in-game events.
public abstract partial class AnalyticsProviderBase
{
    /// <summary>
    /// Neither step nor time applies, so zeros hold both places and the pass name stays where the
    /// other battle-pass events have it.
    /// </summary>
    public void TrackBattlePassUnlocked(string battlePassName) =>
        Tracker.TrackEvent("battle_pass_unlocked", 0, 0, battlePassName);

    /// <summary>
    /// The order changes on the way: ("quest", "spring", 5, 120) is sent as 5, 120, "spring",
    /// "quest".
    /// </summary>
    public void TrackBattlePassProgress(
        string receivedFrom, string battlePassName, int stepNumber, int timeFromStartMin) =>
        Tracker.TrackEvent("battle_pass_progress", stepNumber, timeFromStartMin, battlePassName, receivedFrom);

    public void TrackBattlePassRewardTaken(
        string receivedFrom, string battlePassName, int stepNumber, int timeFromStartMin) =>
        Tracker.TrackEvent("battle_pass_reward_taken", stepNumber, timeFromStartMin, battlePassName, receivedFrom);

    public void TrackBattlePassFinished(string battlePassName, int stepCount, int timeFromStartMin) =>
        Tracker.TrackEvent("battle_pass_finished", stepCount, timeFromStartMin, battlePassName);

    /// <summary>
    /// The number of the pass takes the place where the progress events have a step, so the event
    /// name is needed to read it.
    /// </summary>
    public void TrackBattlePassStarted(string battlePassName, int battlePassNumber) =>
        Tracker.TrackEvent("battle_pass_started", battlePassNumber, 0, battlePassName);

    public void TrackBattlePassFailed(string battlePassName, int stepNumber) =>
        Tracker.TrackEvent("battle_pass_failed", stepNumber, 0, battlePassName);

    public void TrackBattlePassUpgrade(string newBattlePassName, int stepNumber, int timeFromStartMin) =>
        Tracker.TrackEvent("battle_pass_upgrade", stepNumber, timeFromStartMin, newBattlePassName);

    public void TrackBattlePassScrolled(string battlePassName, int stepNumber, int timeFromStartMin) =>
        Tracker.TrackEvent("battle_pass_scrolled", stepNumber, timeFromStartMin, battlePassName);

    public void TrackBattlePassFirstShow(string battlePassName, int stepNumber, int timeFromStartMin) =>
        Tracker.TrackEvent("battle_pass_first_show", stepNumber, timeFromStartMin, battlePassName);

    public void TrackBattlePassClick(string battlePassName, int stepNumber, int timeFromStartMin) =>
        Tracker.TrackEvent("battle_pass_click", stepNumber, timeFromStartMin, battlePassName);

    public void TrackInGameEventAvailable(string inGameEventName) =>
        Tracker.TrackEvent("event_is_available", Json(EventState(inGameEventName)));

    /// <summary>
    /// The JSON comes before the screen name, which keeps it in the same string position as in the
    /// other in-game events.
    /// </summary>
    public void TrackInGameEventScreenOpen(string inGameEventName, string screenName) =>
        Tracker.TrackEvent("event_screen_open", Json(EventState(inGameEventName)), screenName);

    public void TrackInGameEventStarted(string inGameEventName) =>
        Tracker.TrackEvent("event_started", Json(EventState(inGameEventName)));

    public void TrackInGameEventMilestone(
        string inGameEventName, int inGameEventSpendTime, string milestoneName, ExtraData? progressState)
    {
        var state = EventState(inGameEventName, progressState);
        Tracker.TrackEvent("event_milestone", inGameEventSpendTime, Json(state), milestoneName);
    }

    public void TrackInGameEventResult(
        string inGameEventName,
        int inGameEventDurationTime,
        string milestoneName,
        string? completionType,
        ExtraData? progressState)
    {
        var state = EventState(inGameEventName, progressState);
        // The duration goes into the JSON and the event's number is 0, whereas a milestone sends
        // its time as the number. An event_time already in the progress is replaced.
        state["event_time"] = inGameEventDurationTime;
        // Without a completion type the key is left alone, so one already in the caller's progress
        // is still sent.
        if (!string.IsNullOrEmpty(completionType))
            state["completion_type"] = completionType;

        Tracker.TrackEvent("event_result", 0, Json(state), milestoneName);
    }

    /// <remarks>
    /// The entries go into a copy, and the event's own values replace those of the same key. Added to the caller's
    /// map, they would change what it keeps, and the same map sent again would then fail on the key added the first
    /// time; a report is not worth an error in its caller.
    /// </remarks>
    private static OrderedDictionary<string, object> EventState(string? eventName, ExtraData? progressState = null)
    {
        OrderedDictionary<string, object> state = progressState is null ? [] : new(progressState);
        // Setting by key replaces a value in its place or adds it at the end: {event_name: "old",
        // points: 3} for "spring" becomes {event_name: "spring", points: 3}. With no name, an
        // event_name from the progress stays.
        if (!string.IsNullOrEmpty(eventName))
            state["event_name"] = eventName;

        return state;
    }
}
