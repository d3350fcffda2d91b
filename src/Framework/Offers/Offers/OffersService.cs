/*
 * Keeps the current offers by id and routes each call to the processor registered for the offer's
 * runtime type. Initialize or SetOffers fills the offers and Register supplies the processors;
 * both must be in place before an offer can be received by id. Results do not come back as return
 * values: a processor raises ReceiveResult, and OnReceiveResult passes it to this service's own
 * subscribers.
 */
using System.Diagnostics.CodeAnalysis;

namespace Wayhold.Framework.Offers;

/// <summary>Hands each offer to the processor registered for its exact kind and passes the results on.</summary>
public sealed class OffersService(IOffersConfig config) : IOffersService
{
    /// <summary>
    /// Insertion order matters, because the processors' search by price takes the first match.
    /// Replacing an offer under an existing id keeps its position.
    /// </summary>
    private readonly OrderedDictionary<string, IOffer> _offers = [];
    private readonly ProcessorsRegistry<IOfferProcessor> _processors = new();

    public event Action<IOffer, string>? ReceiveAttempt;

    public event Action<IOfferResult>? ReceiveResult;

    public event Action? OffersChanged;

    public IOffersConfig Config { get; } = config;

    public IReadOnlyDictionary<string, IOffer> Offers => _offers;

    public void Initialize()
    {
        // Offers added earlier through SetOffers are dropped too.
        _offers.Clear();
        foreach (var (index, offer) in (Config.Offers ?? []).Index())
        {
            // A null id fails the length test as well. With ids a, b and a, the first two are kept
            // and the third is logged as offer 2, since the index starts at zero.
            if (offer is not { Id.Length: > 0, Price: not null, Rewards: not null })
                ReportSkipped(index, "it has no readable id, price or rewards");
            else if (!_offers.TryAdd(offer.Id, offer))
                ReportSkipped(index, $"the id '{offer.Id}' is already taken");
        }
    }

    public void SetOffers(params IOffer[] offers)
    {
        // Here the last offer with an id wins, unlike in Initialize. Subscribers are told once,
        // after the whole batch.
        foreach (var offer in offers)
            _offers[offer.Id] = offer;

        OffersChanged?.Invoke();
    }

    public void RemoveOffers(params string[] offerIds)
    {
        foreach (var offerId in offerIds)
            _offers.Remove(offerId);

        OffersChanged?.Invoke();
    }

    public bool IsAvailable(IOffer offer) => GetProcessor(offer).IsAvailable(offer);

    /// <summary>
    /// An unknown id is logged by TryGetOffer and counts as not available.
    /// </summary>
    public bool IsAvailable(string offerId) => TryGetOffer(offerId, out var offer) && IsAvailable(offer);

    public bool TryGetOffer(string offerId, [NotNullWhen(true)] out IOffer? offer, params IParameter[] parameters)
    {
        if (_offers.TryGetValue(offerId, out offer))
            return true;

        DevLog.LogException(new KeyNotFoundException($"No offer with id {offerId}"));
        return false;
    }

    public bool TryGetOffer<T>(string offerId, [NotNullWhen(true)] out T? offer, params IParameter[] parameters)
        where T : class, IOffer
    {
        var isFound = TryGetOffer(offerId, out var found, parameters);
        offer = found as T;
        // Only a found offer of the wrong kind is logged here; an unknown id was already logged by
        // the inner call.
        if (isFound && offer is null)
        {
            DevLog.LogException(
                new InvalidCastException($"Offer with id {offerId} is not of type {typeof(T).FullName}"));
        }

        return offer is not null;
    }

    public bool CanReceive(IOffer offer, string placement, params IParameter[] parameters) =>
        GetProcessor(offer).CanReceive(offer, placement, parameters);

    public bool CanReceive(string offerId, string placement, params IParameter[] parameters) =>
        TryGetOffer(offerId, out var offer) && CanReceive(offer, placement, parameters);

    public void Receive(string offerId, string placement, params IParameter[] parameters) =>
        Receive(this.RequireOffer(offerId), placement, parameters);

    public void Receive(IOffer offer, string placement, params IParameter[] parameters)
    {
        // The processor is looked up first, so a null offer throws before ReceiveAttempt is
        // raised.
        var processor = GetProcessor(offer);
        ReceiveAttempt?.Invoke(offer, placement);
        processor.Receive(offer, placement, parameters);
    }

    public void Register<T>(T processor) where T : IOfferProcessor
    {
        // The handler is attached only when the registry returns true, and Unregister detaches it
        // under the same condition.
        if (_processors.Register(processor.OfferType, processor))
            processor.ReceiveResult += OnReceiveResult;
    }

    public void Unregister<T>(T processor) where T : IOfferProcessor
    {
        if (_processors.Unregister(processor.OfferType))
            processor.ReceiveResult -= OnReceiveResult;
    }

    /// <summary>
    /// The key is the runtime type of the offer, not the type of the variable that holds it.
    /// </summary>
    public IOfferProcessor GetProcessor(IOffer offer) =>
        _processors.Get(offer?.GetType() ?? throw new ArgumentNullException(null, "Offer 'offer' is null"));

    private void OnReceiveResult(IOfferResult result) => ReceiveResult?.Invoke(result);

    private static void ReportSkipped(int index, string reason) =>
        DevLog.LogException(new InvalidDataException($"Offer {index} of the configuration is skipped: {reason}."));
}
