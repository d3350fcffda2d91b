/*
 * Narrows analytics to a small set of operations, so that game code need not depend on the whole
 * catalogue. WrapperAnalyticsAdapter fulfils it by passing calls to the manager, partly through
 * methods that it inherits.
 */
namespace Wayhold.Framework.LiveOps;

/// <summary>The analytics operations that the game itself uses.</summary>
public interface IAnalyticsAdapter
{
    void TrackRewardedOffer(string place, ExtraData? extraData = null);
    void TrackApplicationLoaded();

    /// <summary>
    /// The catalogue's matching overload demands extraData; here a caller may leave it out, and
    /// null is passed.
    /// </summary>
    void TrackLevelStarted(int level, string levelName, ExtraData? extraData = null);
    void TrackLevelCompleted(int level, string levelName, ExtraData? extraData = null);
    void TrackLevelFailed(int level, string levelName, ExtraData? extraData = null);

    void TrackSoftIncome(string place, string currencyName, int amount, int total);
    void TrackSoftOutcome(string place, string currencyName, int amount, int total);
    void TrackHardIncome(string place, string currencyName, int amount, int total);
    void TrackHardOutcome(string place, string currencyName, int amount, int total);

    void TrackOfferPurchaseAttempt(string offerName, string place, int remainingTime = 0);
    void TrackOfferPurchaseSuccess(string offerName, string place, int remainingTime = 0);
    void TrackOfferPurchaseFailed(string offerName, string place, int remainingTime = 0);
}
