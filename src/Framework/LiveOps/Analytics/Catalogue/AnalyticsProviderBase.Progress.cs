/*
 * Reports levels, extra levels, chunks and tutorials through the Tracker methods made for them,
 * not through general events. The catalogue's calls carry no score, so wherever Tracker asks for
 * one it gets 0. For levels extraData is turned into JSON first, while for chunks it is passed on
 * as it is. Nothing is remembered between a start and its end, so the caller has to give matching
 * values to both.
 */
using System.Globalization;

namespace Wayhold.Framework.LiveOps;

// Levels, the chunks they are made of, and tutorials.
public abstract partial class AnalyticsProviderBase
{
    public void TrackLevelStarted(int level) => Tracker.TrackLevelStarted(level);
    public void TrackLevelStarted(int level, string levelName) => Tracker.TrackLevelStarted(level, levelName);

    public void TrackLevelStarted(int level, string levelName, ExtraData? extraData) =>
        Tracker.TrackLevelStarted(level, levelName, score: 0, Json(extraData));

    /// <summary>
    /// The score is named because it is a plain number beside the level, and the two could be
    /// swapped unnoticed.
    /// </summary>
    public void TrackLevelCompleted(int level) => Tracker.TrackLevelCompleted(level, score: 0);

    public void TrackLevelCompleted(int level, string levelName) =>
        Tracker.TrackLevelCompleted(level, levelName, score: 0);

    public void TrackLevelCompleted(int level, string levelName, ExtraData? extraData) =>
        Tracker.TrackLevelCompleted(level, levelName, score: 0, Json(extraData));

    public void TrackLevelFailed(int level) => Tracker.TrackLevelFailed(level, score: 0);
    public void TrackLevelFailed(int level, string levelName) => Tracker.TrackLevelFailed(level, levelName, score: 0);

    public void TrackLevelFailed(int level, string levelName, ExtraData? extraData) =>
        Tracker.TrackLevelFailed(level, levelName, score: 0, Json(extraData));

    /// <summary>
    /// The two empty strings fill the places that the longer form uses for its JSON and leaves
    /// blank.
    /// </summary>
    public void TrackLevelExtraStarted(string levelType, int sequenceNumber) =>
        Tracker.TrackLevelExtraStarted(levelType, sequenceNumber, "", "");

    /// <summary>
    /// There is no separate place for the level name, so it is joined to the type: "bonus" and
    /// "cave" with number 4 go out as "bonus_cave" and 4. An empty name still leaves the
    /// underscore, as in "bonus_".
    /// </summary>
    public void TrackLevelExtraStarted(string levelType, int sequenceNumber, string levelName, ExtraData? extraData) =>
        Tracker.TrackLevelExtraStarted($"{levelType}_{levelName}", sequenceNumber, Json(extraData), "");

    public void TrackLevelExtraCompleted(string levelType, int sequenceNumber) =>
        Tracker.TrackLevelExtraCompleted(levelType, score: 0, sequenceNumber, "", "");

    /// <summary>
    /// Score comes before the sequence number here, unlike in the start call, which has no score.
    /// </summary>
    public void TrackLevelExtraCompleted(
        string levelType, int sequenceNumber, string levelName, ExtraData? extraData) =>
        Tracker.TrackLevelExtraCompleted($"{levelType}_{levelName}", score: 0, sequenceNumber, Json(extraData), "");

    public void TrackLevelExtraFailed(string levelType, int sequenceNumber) =>
        Tracker.TrackLevelExtraFailed(levelType, score: 0, sequenceNumber, "", "");

    public void TrackLevelExtraFailed(string levelType, int sequenceNumber, string levelName, ExtraData? extraData) =>
        Tracker.TrackLevelExtraFailed($"{levelType}_{levelName}", score: 0, sequenceNumber, Json(extraData), "");

    public void TrackChunkStarted(string chunkName, int sequenceNumber) =>
        Tracker.TrackChunkStarted(chunkName, sequenceNumber);

    public void TrackChunkStarted(string chunkName, int sequenceNumber, ExtraData? extraData) =>
        Tracker.TrackChunkStarted(chunkName, sequenceNumber, extraData);

    public void TrackChunkCompleted() => Tracker.TrackChunkCompleted();
    public void TrackChunkCompleted(ExtraData? extraData) => Tracker.TrackChunkCompleted(extraData);
    public void TrackChunkFailed() => Tracker.TrackChunkFailed();
    public void TrackChunkFailed(ExtraData? extraData) => Tracker.TrackChunkFailed(extraData);

    public void TrackTutorialCompleted() => Tracker.TrackTutorialCompleted();

    /// <summary>
    /// Tracker takes the step as text, so step 3 is sent as "3", written the same way under each
    /// culture.
    /// </summary>
    public void TrackTutorialStep(string tutorialName, int step) =>
        Tracker.TrackTutorialStep(tutorialName, step.ToString(CultureInfo.InvariantCulture));

    public void TrackTutorialStep(string tutorialName, string stepName) =>
        Tracker.TrackTutorialStep(tutorialName, stepName);
}
