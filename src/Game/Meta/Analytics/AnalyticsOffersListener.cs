/*
 * Subscribes to the offer service's two events on construction, sending attempts straight to
 * analytics and sorting results by their type.
 */
using Wayhold.Framework.LiveOps;

namespace Wayhold.Game.Meta;

/// <summary>Reports every attempt to receive an offer, and how it ended.</summary>
public sealed class AnalyticsOffersListener
{
    private readonly IAnalyticsService _analytics;

    public AnalyticsOffersListener(IOffersService offers, IAnalyticsService analytics)
    {
        _analytics = analytics;
        offers.ReceiveAttempt += (offer, placement) => analytics.TrackOfferPurchaseAttempt(offer.Id, placement);
        offers.ReceiveResult += OnReceiveResult;
    }

    private void OnReceiveResult(IOfferResult? result)
    {
        // A null result, or one of neither type, fails both tests and is not reported.
        if (result is OfferResultSuccess)
            _analytics.TrackOfferPurchaseSuccess(result.Offer.Id, result.Placement);
        else if (result is OfferResultFail)
            _analytics.TrackOfferPurchaseFailed(result.Offer.Id, result.Placement);
    }
}
