/*
 * Adds start-up and the platform and cloud-save operations to the catalogue. Only TrackCloudAuth
 * is given a user id; for the other cloud operations the IAnalyticsProvider counterparts want one
 * that the caller here does not supply.
 */
namespace Wayhold.Framework.LiveOps;

/// <summary>The facade's analytics.</summary>
public interface IAnalyticsManager : IAnalyticsCatalogue
{
    void Initialize();

    void TrackPlatformAuth(CloudPlatformType platformType, string? error = "");
    void TrackCloudAuth(CloudPlatformType platformType, string? userId, string? error = "");
    void TrackCloudShowProgressSelection(string? reason);
    void TrackCloudSelectProgress(CloudResult result, string? error = "");
    void TrackCloudStorageReadError(string? error);
    void TrackCloudStorageWriteError(string? error);
    void TrackCloudPlatformLink(CloudPlatformType platformType, string? error = "");
}
