/*
 * Puts a late-made provider behind the catalogue calls it inherits, and fills in the stored UserId
 * where the provider's cloud methods want one. Initialize has to run before the first tracking
 * call, because reading Next throws until then.
 */
namespace Wayhold.Framework.LiveOps;

/// <summary>Forwards analytics to its provider, and remembers the cloud-save user for it.</summary>
public sealed class AnalyticsManager(Func<Node, IAnalyticsProvider> attachProvider)
    : AnalyticsForwarder, IAnalyticsManager
{
    private IAnalyticsProvider? _provider;

    public string? UserId { get; set; }

    protected override IAnalyticsProvider Next => _provider ?? throw TalWrapper.NotInitialized(this);

    /// <summary>
    /// A repeat call finds the provider set and makes no second host.
    /// </summary>
    public void Initialize() => _provider ??= attachProvider(TalWrapper.CreateHost("TalWrapperAnalytics"));

    public void TrackPlatformAuth(CloudPlatformType platformType, string? error = "") =>
        Next.TrackPlatformAuth(platformType, error);

    public void TrackCloudAuth(CloudPlatformType platformType, string? userId, string? error = "")
    {
        // Stored before Next is read, so the id stays even if that throws. A null userId replaces
        // the earlier one.
        UserId = userId;
        Next.TrackCloudAuth(platformType, userId, error);
    }

    public void TrackCloudShowProgressSelection(string? reason) => Next.TrackCloudShowProgressSelection(UserId, reason);

    public void TrackCloudSelectProgress(CloudResult result, string? error = "") =>
        Next.TrackCloudSelectProgress(result, UserId, error);

    public void TrackCloudStorageReadError(string? error) => Next.TrackCloudStorageReadError(UserId, error);

    public void TrackCloudStorageWriteError(string? error) => Next.TrackCloudStorageWriteError(UserId, error);

    public void TrackCloudPlatformLink(CloudPlatformType platformType, string? error = "") =>
        Next.TrackCloudPlatformLink(platformType, UserId, error);
}
