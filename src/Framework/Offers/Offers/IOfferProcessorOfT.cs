/*
 * Bridges the untyped processor interface, which OffersService calls, to typed methods that an
 * implementation writes for its own offers. Each untyped call passes its offer through Typed,
 * which throws an ArgumentException for null or another kind. OfferType supplies the key under
 * which OffersService registers the processor.
 */
namespace Wayhold.Framework.Offers;

/// <summary>Receives offers of the kind <typeparamref name="T"/>.</summary>
public interface IOfferProcessor<in T> : IOfferProcessor where T : IOffer
{
    Type IOfferProcessor.OfferType => typeof(T);

    bool IOfferProcessor.IsAvailable(IOffer offer) => IsAvailable(Typed(offer));

    bool IOfferProcessor.CanReceive(IOffer offer, string placement, params IParameter[] parameters) =>
        CanReceive(Typed(offer), placement, parameters);

    void IOfferProcessor.Receive(IOffer offer, string placement, params IParameter[] parameters) =>
        Receive(Typed(offer), placement, parameters);

    bool IsAvailable(T offer);

    bool CanReceive(T offer, string placement, params IParameter[] parameters);

    void Receive(T offer, string placement, params IParameter[] parameters);

    private static T Typed(IOffer offer) => Kind.Require<T>(offer, "Offer");
}
