/*
 * Adds to the catalogue the platform and cloud-save operations as a provider takes them. Where
 * IAnalyticsManager leaves the user id out, as for a storage error, it has to be supplied before
 * the call gets here; null is allowed.
 */
namespace Wayhold.Framework.LiveOps;

/// <summary>Turns analytics operations into tracking calls. Cloud-save operations are told the user's id.</summary>
public interface IAnalyticsProvider : IAnalyticsCatalogue
{
    void TrackPlatformAuth(CloudPlatformType platformType, string? error = "");
    void TrackCloudAuth(CloudPlatformType platformType, string? userId, string? error = "");
    void TrackCloudShowProgressSelection(string? userId, string? reason);
    void TrackCloudSelectProgress(CloudResult result, string? userId, string? error = "");
    void TrackCloudStorageReadError(string? userId, string? error);
    void TrackCloudStorageWriteError(string? userId, string? error);
    void TrackCloudPlatformLink(CloudPlatformType platformType, string? userId, string? error = "");
}
