/*
 * Adds task-based receiving on top of the service's ReceiveResult event, and lookups that throw
 * instead of returning false. The methods that take an id resolve it through RequireOffer before
 * anything is received.
 */
namespace Wayhold.Framework.Offers;

/// <summary>Receives that can be awaited, and removal by offer.</summary>
public static class OffersServiceExtensions
{
    public static void RemoveOffers(this IOffersService service, params IOffer[] offers) =>
        service.RemoveOffers(Array.ConvertAll(offers, offer => offer.Id));

    public static Task<IOfferResult> ReceiveAsync(
        this IOffersService service, string offerId, string placement, params IParameter[] parameters) =>
        service.ReceiveAsync(service.RequireOffer(offerId), placement, parameters);

    /// <summary>
    /// The first result with an equal offer completes the task. A refusal or failed payment arrives
    /// as a result, so the caller must check its type.
    /// </summary>
    public static Task<IOfferResult> ReceiveAsync(
        this IOffersService service, IOffer offer, string placement, params IParameter[] parameters) =>
        AwaitedResult.Of<IOfferResult>(
            () => service.Receive(offer, placement, parameters),
            result => Equals(result.Offer, offer),
            handler => service.ReceiveResult += handler,
            handler => service.ReceiveResult -= handler);

    /// <summary>
    /// TryGetOffer logs the unknown id before this throws.
    /// </summary>
    internal static IOffer RequireOffer(this IOffersService service, string offerId) =>
        service.TryGetOffer(offerId, out var offer)
            ? offer
            : throw new ArgumentException($"No offer found with id {offerId}");
}
