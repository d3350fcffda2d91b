/*
 * Reports sign-ins, cloud saves and the migration to local storage as named events on Tracker.
 * Calls that can carry an error build their details with JsonWithError, and Lower first turns enum
 * values and reasons into lower-case text. No user id is remembered here, so the caller gives it
 * each time; AnalyticsManager passes its stored one.
 */
namespace Wayhold.Framework.LiveOps;

// Cloud saves and the migration of local ones.
public abstract partial class AnalyticsProviderBase
{
    public void TrackPlatformAuth(CloudPlatformType platformType, string? error = "") =>
        Tracker.TrackEvent("tal_auth_platform", JsonWithError(error, ("type", Lower(platformType))));

    public void TrackCloudAuth(CloudPlatformType platformType, string? userId, string? error = "")
    {
        // The bare id goes out as an event of its own, ahead of the JSON one.
        Tracker.TrackEvent("cloud_token", userId);
        Tracker.TrackEvent("tal_auth_cloud", JsonWithError(error, ("type", Lower(platformType)), ("tal_id", userId)));
    }

    /// <remarks>An absent reason goes as an empty one: a report is not worth an error in its caller.</remarks>
    public void TrackCloudShowProgressSelection(string? userId, string? reason) =>
        Tracker.TrackEvent(
            "tal_show_progress_selection", JsonWithError(error: null, ("reason", Lower(reason)), ("tal_id", userId)));

    public void TrackCloudSelectProgress(CloudResult result, string? userId, string? error = "") =>
        Tracker.TrackEvent("tal_select_progress", JsonWithError(error, ("result", Lower(result)), ("tal_id", userId)));

    public void TrackCloudStorageReadError(string? userId, string? error) =>
        Tracker.TrackEvent("tal_read_storage_error", JsonWithError(error, ("tal_id", userId)));

    public void TrackCloudStorageWriteError(string? userId, string? error) =>
        Tracker.TrackEvent("tal_write_storage_error", JsonWithError(error, ("tal_id", userId)));

    public void TrackCloudPlatformLink(CloudPlatformType platformType, string? userId, string? error = "") =>
        Tracker.TrackEvent(
            "tal_link_platform", JsonWithError(error, ("type", Lower(platformType)), ("tal_id", userId)));

    public void TrackMigrationToLocalStorageStarted(ExtraData? extraData) =>
        Tracker.TrackEvent("ls_migration_started", Json(extraData));

    public void TrackMigrationToLocalStorageCompleted() => Tracker.TrackEvent("ls_migration_completed");

    public void TrackMigrationToLocalStorageFailed(string? error) =>
        Tracker.TrackEvent("ls_migration_failed", JsonWithError(error));

    private static string Lower(object? value) => value?.ToString()?.ToLowerInvariant() ?? "";

    private static string JsonWithError(string? error, params ReadOnlySpan<(string Key, string? Value)> entries)
    {
        // The map keeps the order of adding, so "type" and "tal_id" come out as listed and "error"
        // last. Null values are stored, not skipped.
        OrderedDictionary<string, string?> map = [];
        foreach (var (key, value) in entries)
            map[key] = value;
        // Null and empty both mean no error, so the key is present only for a failure. With no
        // entries either, the map stays empty.
        if (!string.IsNullOrEmpty(error))
            map["error"] = error;

        return Json(map);
    }
}
