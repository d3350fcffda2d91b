namespace Wayhold.Framework.Offers;

/// <summary>An offer whose price was not paid; nothing was granted.</summary>
public sealed record OfferResultFailPrice(
    IOffer Offer, string Placement, IPriceResult PriceResult, string Message, int Reason)
    : OfferResultFail(Offer, Placement, Message, Reason);
