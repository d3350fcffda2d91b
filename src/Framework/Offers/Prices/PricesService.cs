/*
 * Routes payments out to processors and their results back. Purchase returns nothing: a processor
 * raises its own PurchaseResult, OnPurchaseResult relays it, and listeners hear of every
 * registered kind in one place.
 */
namespace Wayhold.Framework.Offers;

/// <summary>Hands each price to the processor registered for its exact kind and passes the results on.</summary>
public sealed class PricesService : IPricesService
{
    private readonly ProcessorsRegistry<IPriceProcessor> _processors = new();

    public event Action<IPriceResult>? PurchaseResult;

    public bool CanPurchase(IPrice price, string placement, params IParameter[] parameters) =>
        GetProcessor(price).CanPurchase(price, placement, parameters);

    public void Purchase(IPrice price, string placement, string transactionId, params IParameter[] parameters) =>
        GetProcessor(price).Purchase(price, placement, transactionId, parameters);

    public string GetPriceString(IPrice price, params IParameter[] parameters) =>
        GetProcessor(price).GetPriceString(price, parameters);

    public void Register<T>(T processor) where T : IPriceProcessor
    {
        // Subscribing only when the registry answers true keeps a processor that it refuses from
        // reporting results here.
        if (_processors.Register(processor.PriceType, processor))
            processor.PurchaseResult += OnPurchaseResult;
    }

    public void Unregister<T>(T processor) where T : IPriceProcessor
    {
        if (_processors.Unregister(processor.PriceType))
            processor.PurchaseResult -= OnPurchaseResult;
    }

    /// <summary>
    /// The key is the price's runtime type, such as CurrencyPrice, and not IPrice. A null price
    /// throws before the lookup.
    /// </summary>
    public IPriceProcessor GetProcessor(IPrice price) =>
        _processors.Get(price?.GetType() ?? throw new ArgumentNullException(null, "Price 'price' is null"));

    private void OnPurchaseResult(IPriceResult result) => PurchaseResult?.Invoke(result);
}
