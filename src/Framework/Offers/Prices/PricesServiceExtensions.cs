/*
 * Builds everything on the service's single-price calls. An awaited payment picks its own result
 * out of the shared PurchaseResult event by transaction id.
 */
namespace Wayhold.Framework.Offers;

/// <summary>Payments that can be awaited, and several prices at once.</summary>
public static class PricesServiceExtensions
{
    /// <summary>
    /// Stops at the first price that cannot be paid; an empty sequence gives true.
    /// </summary>
    public static bool CanPurchase(
        this IPricesService service, IEnumerable<IPrice> prices, string placement, params IParameter[] parameters) =>
        prices.All(price => service.CanPurchase(price, placement, parameters));

    public static Task<IPriceResult> PurchaseAsync(
        this IPricesService service, IPrice price, string placement, params IParameter[] parameters) =>
        service.PurchaseAsync(price, placement, Guid.NewGuid().ToString(), parameters);

    /// <summary>
    /// The id must differ from those of other payments under way, or one could complete with
    /// another's result. A currency price reports inside Purchase, so the handler has to be
    /// attached by then.
    /// </summary>
    public static Task<IPriceResult> PurchaseAsync(
        this IPricesService service,
        IPrice price,
        string placement,
        string transactionId,
        params IParameter[] parameters) =>
        AwaitedResult.Of<IPriceResult>(
            () => service.Purchase(price, placement, transactionId, parameters),
            result => result.TransactionId == transactionId,
            handler => service.PurchaseResult += handler,
            handler => service.PurchaseResult -= handler);

    /// <summary>Each price is paid by itself: one that fails neither stops nor undoes the others.</summary>
    public static Task<IPriceResult[]> PurchaseAsync(
        this IPricesService service, IEnumerable<IPrice> prices, string placement, params IParameter[] parameters) =>
        Task.WhenAll(prices.Select(price => service.PurchaseAsync(price, placement, parameters)));
}
