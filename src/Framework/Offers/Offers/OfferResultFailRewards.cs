namespace Wayhold.Framework.Offers;

/// <summary>An offer with a reward that could not be granted.</summary>
public sealed record OfferResultFailRewards(
    IOffer Offer, string Placement, IReadOnlyList<IRewardResult> RewardResults, string Message, int Reason)
    : OfferResultFail(Offer, Placement, Message, Reason);
