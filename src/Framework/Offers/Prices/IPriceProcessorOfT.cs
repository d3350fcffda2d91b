/*
 * Bridges the untyped calls that PricesService makes to members that take a T. An implementer
 * writes the typed members and the event; the explicit implementations here supply PriceType,
 * convert the price and forward it.
 */
namespace Wayhold.Framework.Offers;

/// <summary>Pays prices of the kind <typeparamref name="T"/>.</summary>
public interface IPriceProcessor<in T> : IPriceProcessor where T : IPrice
{
    Type IPriceProcessor.PriceType => typeof(T);

    /// <summary>
    /// Without Typed, the IPrice argument would bind to the untyped CanPurchase again and the call
    /// would recurse without end.
    /// </summary>
    bool IPriceProcessor.CanPurchase(IPrice price, string placement, params IParameter[] parameters) =>
        CanPurchase(Typed(price), placement, parameters);

    void IPriceProcessor.Purchase(
        IPrice price, string placement, string transactionId, params IParameter[] parameters) =>
        Purchase(Typed(price), placement, transactionId, parameters);

    string IPriceProcessor.GetPriceString(IPrice price, params IParameter[] parameters) =>
        GetPriceAsString(Typed(price), parameters);

    bool CanPurchase(T price, string placement, params IParameter[] parameters);

    void Purchase(T price, string placement, string transactionId, params IParameter[] parameters);

    string GetPriceAsString(T price, params IParameter[] parameters);

    private static T Typed(IPrice price) => Kind.Require<T>(price, "Price");
}
