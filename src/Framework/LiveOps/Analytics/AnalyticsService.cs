/*
 * Puts a log line in front of each call to the analytics adapter. Each public method describes its
 * call to Log, then passes the same arguments, in the same order, to the adapter method of that
 * name. The adapter runs whether or not the log level lets the line through. Nothing is caught, so
 * an error from the adapter reaches the caller, with the line already logged.
 */
using static System.FormattableString;

namespace Wayhold.Framework.LiveOps;

/// <summary>Writes each analytics call to the log, then hands it to the adapter.</summary>
public sealed class AnalyticsService(IAnalyticsAdapter analyticsAdapter) : IAnalyticsService
{
    public void TrackRewardedOffer(string place, ExtraData? extraData = null)
    {
        Log($"TrackRewardedOffer - {place}", extraData);
        analyticsAdapter.TrackRewardedOffer(place, extraData);
    }

    public void TrackApplicationLoaded()
    {
        // The dollar sign is needed although nothing is filled in: a plain string does not convert
        // to the FormattableString that Log takes.
        Log($"TrackApplicationLoaded");
        analyticsAdapter.TrackApplicationLoaded();
    }

    public void TrackLevelStarted(int level, string levelName, ExtraData? extraData = null)
    {
        Log($"TrackLevelStarted - {levelName}; number: {level}", extraData);
        analyticsAdapter.TrackLevelStarted(level, levelName, extraData);
    }

    public void TrackLevelCompleted(int level, string levelName, ExtraData? extraData = null)
    {
        Log($"TrackLevelCompleted - {levelName}; number: {level}", extraData);
        analyticsAdapter.TrackLevelCompleted(level, levelName, extraData);
    }

    public void TrackLevelFailed(int level, string levelName, ExtraData? extraData = null)
    {
        Log($"TrackLevelFailed - {levelName}; number: {level}", extraData);
        analyticsAdapter.TrackLevelFailed(level, levelName, extraData);
    }

    public void TrackSoftIncome(string place, string currencyName, int amount, int total)
    {
        // The log puts the numbers first, so 50 gained with a total of 200 reads as 50/200, while
        // the adapter takes them last.
        Log($"TrackSoftIncome - {amount}/{total}; placement: {place}; currency: {currencyName}");
        analyticsAdapter.TrackSoftIncome(place, currencyName, amount, total);
    }

    public void TrackSoftOutcome(string place, string currencyName, int amount, int total)
    {
        Log($"TrackSoftOutcome - {amount}/{total}; placement: {place}; currency: {currencyName}");
        analyticsAdapter.TrackSoftOutcome(place, currencyName, amount, total);
    }

    public void TrackHardIncome(string place, string currencyName, int amount, int total)
    {
        Log($"TrackHardIncome - {amount}/{total}; placement: {place}; currency: {currencyName}");
        analyticsAdapter.TrackHardIncome(place, currencyName, amount, total);
    }

    public void TrackHardOutcome(string place, string currencyName, int amount, int total)
    {
        Log($"TrackHardOutcome - {amount}/{total}; placement: {place}; currency: {currencyName}");
        analyticsAdapter.TrackHardOutcome(place, currencyName, amount, total);
    }

    public void TrackOfferPurchaseAttempt(string offerName, string place, int remainingTime = 0)
    {
        Log($"TrackOfferPurchaseAttempt - {offerName}; place: {place}; remaining time: {remainingTime}");
        analyticsAdapter.TrackOfferPurchaseAttempt(offerName, place, remainingTime);
    }

    public void TrackOfferPurchaseSuccess(string offerName, string place, int remainingTime = 0)
    {
        Log($"TrackOfferPurchaseSuccess - {offerName}; place: {place}; remaining time: {remainingTime}");
        analyticsAdapter.TrackOfferPurchaseSuccess(offerName, place, remainingTime);
    }

    public void TrackOfferPurchaseFailed(string offerName, string place, int remainingTime = 0)
    {
        Log($"TrackOfferPurchaseFailed - {offerName}; place: {place}; remaining time: {remainingTime}");
        analyticsAdapter.TrackOfferPurchaseFailed(offerName, place, remainingTime);
    }

    /// <summary>
    /// The parameter type holds the formatting back until Invariant runs, so numbers look the same
    /// under each culture. With a string parameter the caller would format first, in the current
    /// culture.
    /// </summary>
    private static void Log(FormattableString nameEvent, ExtraData? extraData = null)
    {
        // Asked first, so that the text is not built only to be dropped.
        if (!DevLog.IsLogAllowed(DevLogLevel.Log, IAnalyticsService.TAG))
            return;

        // Missing extraData becomes an empty list, which leaves only a space after the closing
        // bracket.
        var entries = extraData?.Select(entry => Invariant($"{entry.Key} : {entry.Value}")) ?? [];
        // Level 3 named Cave, with entries lives 2 and time 1.5, gives: [TrackLevelStarted - Cave;
        // number: 3] lives : 2; time : 1.5
        DevLog.Log(IAnalyticsService.TAG, $"[{Invariant(nameEvent)}] {string.Join("; ", entries)}");
    }
}
