/*
 * Turns level and focus events into analytics calls, helped by a stored flag that outlives the
 * process. While a level is being played, losing the focus or quitting sets the flag, and
 * regaining the focus clears it. A flag still set at the next start-up marks a level that was left
 * unfinished, which is then reported as failed.
 */
using Wayhold.Framework.LiveOps;

namespace Wayhold.Game.Meta;

/// <summary>Reports the game's start, each level's start and outcome, and a level abandoned by leaving.</summary>
public sealed class AnalyticsLevelListener
{
    public const string EXIT_APP_ANALYTICS = "exit_app_analytics";

    private readonly IAnalyticsService _analytics;
    private readonly LevelsService _levels;
    private readonly AnalyticsStorageData _storage;
    private bool _isPlayedLevel;

    public AnalyticsLevelListener(
        IAnalyticsService analytics, EventBus eventBus, LevelsService levels, AnalyticsStorageData storage)
    {
        (_analytics, _levels, _storage) = (analytics, levels, storage);

        eventBus.Subscribe<LevelPrepareSignal>(OnLevelPrepare);
        eventBus.Subscribe<LevelCompleteSignal>(OnLevelComplete);
        eventBus.Subscribe<GameMasterInitializedSignal>(OnGameInitialized);
        Application.FocusChanged += hasFocus => RememberLeaving(!hasFocus);

        // A window can be closed without ever losing the focus.
        Application.Quitting += () => RememberLeaving(true);
    }

    /// <summary>
    /// False also when nothing is stored or the entry cannot be read, as TryGetValue then returns
    /// false.
    /// </summary>
    private bool IsMarkedAbandoned => _storage.TryGetValue(EXIT_APP_ANALYTICS, out bool hasLeft) && hasLeft;

    private void OnLevelPrepare()
    {
        _analytics.TrackLevelStarted(_levels.LevelNumber, _levels.LevelName, null);
        _isPlayedLevel = true;
    }

    private void OnLevelComplete(LevelCompleteSignal signal)
    {
        if (signal.winer == AffiliationConstantID.PlayerBlue)
            _analytics.TrackLevelCompleted(_levels.LevelNumber, _levels.LevelName, null);
        else
            TrackLevelFailed();

        // A battle goes on in a window without the focus; one that ended there was not abandoned.
        if (IsMarkedAbandoned)
            _storage.SetValue(EXIT_APP_ANALYTICS, false);

        // From here until the next level is prepared, RememberLeaving does nothing, so quitting
        // between levels is not counted as abandoning one.
        _isPlayedLevel = false;
    }

    private void OnGameInitialized()
    {
        _analytics.TrackApplicationLoaded();
        if (!IsMarkedAbandoned)
            return;

        TrackLevelFailed();
        // Cleared once reported, or the next start-up would count the same failure again.
        _storage.SetValue(EXIT_APP_ANALYTICS, false);
    }

    private void TrackLevelFailed() => _analytics.TrackLevelFailed(_levels.LevelNumber, _levels.LevelName, null);

    private void RememberLeaving(bool hasLeft)
    {
        if (_isPlayedLevel)
            _storage.SetValue(EXIT_APP_ANALYTICS, hasLeft);
    }
}
