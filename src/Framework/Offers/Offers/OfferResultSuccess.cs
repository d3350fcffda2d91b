namespace Wayhold.Framework.Offers;

/// <summary>An offer whose price was paid and whose rewards were granted.</summary>
public sealed record OfferResultSuccess(
    IOffer Offer, string Placement, IPriceResult PriceResult, IReadOnlyList<IRewardResult> RewardResults)
    : IOfferResult;
