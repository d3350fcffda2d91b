using System.Diagnostics.CodeAnalysis;

namespace Wayhold.Framework.Offers;

/// <summary>Holds the current offers by id and receives them through the processor of each offer's kind.</summary>
public interface IOffersService
{
    const string TAG = "Offers";
    const string RESTORE_PLACEMENT = "restore";

    /// <summary>Raised with the offer and the placement before anything is paid.</summary>
    event Action<IOffer, string>? ReceiveAttempt;

    event Action<IOfferResult>? ReceiveResult;

    event Action? OffersChanged;

    IOffersConfig Config { get; }

    IReadOnlyDictionary<string, IOffer> Offers { get; }

    /// <summary>Takes the offers from the configuration; an unreadable or repeated one is logged and skipped.</summary>
    void Initialize();

    void SetOffers(params IOffer[] offers);

    void RemoveOffers(params string[] offerIds);

    bool IsAvailable(IOffer offer);

    bool IsAvailable(string offerId);

    /// <summary>An unknown id is logged as an error.</summary>
    bool TryGetOffer(string offerId, [NotNullWhen(true)] out IOffer? offer, params IParameter[] parameters);

    bool TryGetOffer<T>(string offerId, [NotNullWhen(true)] out T? offer, params IParameter[] parameters)
        where T : class, IOffer;

    bool CanReceive(IOffer offer, string placement, params IParameter[] parameters);

    bool CanReceive(string offerId, string placement, params IParameter[] parameters);

    void Receive(string offerId, string placement, params IParameter[] parameters);

    /// <summary>With a currency price, <see cref="ReceiveResult"/> has been raised when this returns.</summary>
    void Receive(IOffer offer, string placement, params IParameter[] parameters);

    void Register<T>(T processor) where T : IOfferProcessor;

    void Unregister<T>(T processor) where T : IOfferProcessor;

    IOfferProcessor GetProcessor(IOffer offer);
}
