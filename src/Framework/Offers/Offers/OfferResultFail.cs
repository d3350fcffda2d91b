namespace Wayhold.Framework.Offers;

/// <summary>An offer that was not received, and why.</summary>
public record OfferResultFail(IOffer Offer, string Placement, string Message, int Reason) : IOfferResult;
