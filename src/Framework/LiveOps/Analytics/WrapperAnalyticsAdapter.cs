namespace Wayhold.Framework.LiveOps;

/// <summary>Maps the game's analytics onto the facade's manager, and offers the rest of its catalogue too.</summary>
/// <remarks>
/// The event of a name and two texts is sent like every other, not refused as not done: the manager sends it, and
/// a call that could only throw would end whatever game code made it, for a report that nothing depends on.
/// </remarks>
public sealed class WrapperAnalyticsAdapter : AnalyticsForwarder, IAnalyticsAdapter
{
    protected override IAnalyticsManager Next { get; } = TalWrapper.AnalyticsManager;

    public void Initialize() => Next.Initialize();

    /// <summary>The event has no place for <paramref name="extraData"/>, which is dropped.</summary>
    public void TrackRewardedOffer(string place, ExtraData? extraData) => Next.TrackRewardedOffer(place);

    /// <summary>The event has no place for <paramref name="extraData"/>, which is dropped.</summary>
    public void TrackScreen(string screen, ExtraData? extraData) => Next.TrackScreen(screen);

    public void TrackEvent(string nameEvent, ExtraData dictionary) => Next.TrackEvent(nameEvent, "", 0, 0, dictionary);

    public void TrackItem(string itemName, int gameItemSourceType, int ownedItems, ExtraData? extraData) =>
        Next.TrackItem(itemName, (GameItemSourceType)gameItemSourceType, ownedItems, extraData);

    public void TrackItemLoss(string itemName, int gameItemSourceType, int ownedItems, ExtraData? extraData) =>
        Next.TrackItemLoss(itemName, (GameItemSourceType)gameItemSourceType, ownedItems, extraData);

    public void TrackPlatformAuth(int platformType, string? error = "") =>
        Next.TrackPlatformAuth((CloudPlatformType)platformType, error);

    public void TrackCloudAuth(int platformType, string? userId, string? error = "") =>
        Next.TrackCloudAuth((CloudPlatformType)platformType, userId, error);

    public void TrackCloudShowProgressSelection(string? reason) => Next.TrackCloudShowProgressSelection(reason);

    public void TrackCloudSelectProgress(int result, string? error = "") =>
        Next.TrackCloudSelectProgress((CloudResult)result, error);

    public void TrackCloudStorageReadError(string? error) => Next.TrackCloudStorageReadError(error);

    public void TrackCloudStorageWriteError(string? error) => Next.TrackCloudStorageWriteError(error);

    public void TrackCloudPlatformLink(int platformType, string? error = "") =>
        Next.TrackCloudPlatformLink((CloudPlatformType)platformType, error);
}
