/*
 * Runs an offer in two halves joined only by the prices service's PurchaseResult event. Receive
 * checks the rewards and starts the purchase with an OfferTransactionParameter attached.
 * OnPurchaseResult takes the offer back from that parameter, or searches for one with an equal
 * price, then grants the rewards and reports the outcome. No pending purchase is kept in a field,
 * so a result can be handled without an earlier Receive on this instance.
 */
namespace Wayhold.Framework.Offers;

/// <summary>Receives an offer by paying its price and, when the payment comes back, granting its rewards.</summary>
public abstract class OfferProcessorAbstract<T> : IOfferProcessor<T> where T : class, IOffer
{
    private const int RewardsFailReason = -1;

    private readonly IOffersService _offersService;
    private readonly IRewardsService _rewardsService;
    private readonly IPricesService _pricesService;

    protected OfferProcessorAbstract(
        IOffersService offersService, IRewardsService rewardsService, IPricesService pricesService)
    {
        _offersService = offersService;
        _rewardsService = rewardsService;
        _pricesService = pricesService;
        // The prices service refers to this processor from here on, until Dispose removes the
        // handler.
        _pricesService.PurchaseResult += OnPurchaseResult;
    }

    public event Action<IOfferResult>? ReceiveResult;

    public abstract bool IsAvailable(T offer);

    /// <summary>
    /// An offer with an empty reward list passes the second test, so its price alone decides.
    /// </summary>
    public virtual bool CanReceive(T offer, string placement, params IParameter[] parameters) =>
        _pricesService.CanPurchase(offer.Price, placement, parameters)
        && offer.Rewards.All(reward => CanGrant(reward, placement, parameters));

    public virtual void Receive(T offer, string placement, params IParameter[] parameters)
    {
        // The hook runs before the reward check, so a subclass also sees attempts that are then
        // refused.
        OnReceiveAttempt(offer, placement);

        // A payment cannot be undone, so the rewards are checked before it.
        var refusals = RewardsAt(offer, placement)
            .Where(reward => !CanGrant(reward, placement, parameters))
            .Select(reward => new RewardResultFail(reward, placement, "Nothing can grant it.", RewardsFailReason))
            .ToList();

        // A refusal is reported before Receive returns, with one failed result for each refused
        // reward and no purchase started.
        if (refusals.Count > 0)
        {
            DevLog.LogException(new InvalidDataException($"Offer {offer.Id} has a reward that nothing can grant."));
            Report(RewardsFailed(offer, placement, refusals));
            return;
        }

        var transactionId = Guid.NewGuid().ToString();
        // The same transaction id goes into the parameter and to Purchase, and the parameter also
        // keeps the placement for the second half.
        var transaction = new OfferTransactionParameter(offer, transactionId, placement);
        _pricesService.Purchase(offer.Price, placement, transactionId, [.. parameters, transaction]);
    }

    public virtual void Dispose() => _pricesService.PurchaseResult -= OnPurchaseResult;

    /// <summary>Sees every payment of the game, and acts on those made for an offer of this kind.</summary>
    protected virtual void OnPurchaseResult(IPriceResult priceResult)
    {
        // A payment that carries no transaction gets one built from its own id and placement. Its
        // offer is null when no price matches.
        if (!priceResult.Parameters.TryGetParameter(out OfferTransactionParameter transaction))
            transaction = new(FindFallbackOffer(priceResult), priceResult.TransactionId, priceResult.Placement);

        // Every processor subscribed to the same prices service sees this payment, so the exact
        // type test keeps those of other kinds from granting it. A null offer fails the test too,
        // and nothing is reported.
        if (transaction.Offer?.GetType() == typeof(T))
            Report(ReceiveRewards(transaction.Offer, transaction.Placement, priceResult));
    }

    protected virtual void OnReceiveResult(IOfferResult result)
    {
    }

    protected virtual void OnReceiveAttempt(T offer, string placement)
    {
    }

    private IOfferResult ReceiveRewards(IOffer offer, string placement, IPriceResult priceResult)
    {
        // A failed payment returns here, before any reward is handed to the rewards service.
        if (priceResult is PriceResultFail fail)
            return new OfferResultFailPrice(offer, placement, fail, fail.Message, fail.Reason);

        // The rewards receive the parameters that came back with the payment, which include the
        // transaction when Receive attached it.
        var results = _rewardsService.Receive(RewardsAt(offer, placement), placement, priceResult.Parameters);
        // One failed reward makes the whole outcome an OfferResultFailRewards although the price
        // is paid; the list tells how each reward fared.
        return results.Any(result => result is RewardResultFail)
            ? RewardsFailed(offer, placement, results)
            : new OfferResultSuccess(offer, placement, priceResult, results);
    }

    /// <summary>
    /// The list pattern needs at least one entry, so a null or empty list leaves the rewards
    /// unfiltered. If only kind A is restorable, an offer with rewards A and B yields just A on a
    /// restore, and both at any other placement.
    /// </summary>
    private IEnumerable<IReward> RewardsAt(IOffer offer, string placement) =>
        placement == IOffersService.RESTORE_PLACEMENT && _offersService.Config.RestorableRewards is [_, ..] restorable
            ? offer.Rewards.Where(reward => restorable.Any(kind => kind.Value == reward?.GetType()))
            : offer.Rewards;

    private bool CanGrant(IReward reward, string placement, IParameter[] parameters) =>
        _rewardsService.HasProcessor(reward) && _rewardsService.CanReceive(reward, placement, parameters);

    /// <summary>A payment that names no offer belongs to the first offer of this kind with an equal price.</summary>
    private IOffer? FindFallbackOffer(IPriceResult paid)
    {
        // Prices that are records compare by value, so two CurrencyPrice objects with the same
        // currency and amount match. When several offers share a price, the order of Offers
        // decides.
        var offer = _offersService.Offers.Values
            .FirstOrDefault(candidate => candidate.GetType() == typeof(T) && paid.Price.Equals(candidate.Price));

        var payment = $"Price = {paid.Price}, transaction = {paid.TransactionId}, placement = {paid.Placement}";
        if (offer is not null)
            DevLog.Log(IOffersService.TAG, $"Using rewards from fallback offer: {offer.Id}. {payment}.");
        else if (_offersService.Config.LogExceptionIfOfferNotFound)
            DevLog.LogException(new KeyNotFoundException($"Offer not found. {payment}"));

        return offer;
    }

    private void Report(IOfferResult result)
    {
        // The subclass hook runs before subscribers hear of the result.
        OnReceiveResult(result);
        ReceiveResult?.Invoke(result);
    }

    private static OfferResultFailRewards RewardsFailed(
        IOffer offer, string placement, IReadOnlyList<IRewardResult> results) =>
        new(offer, placement, results, "Failed to receive rewards.", RewardsFailReason);
}
