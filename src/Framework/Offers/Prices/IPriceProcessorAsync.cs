/*
 * Fits a task-based payment into the event-based Purchase, which starts PurchaseAsync and hands
 * the awaited result to OnPurchaseResult.
 */
namespace Wayhold.Framework.Offers;

/// <summary>Pays prices of a kind whose payment takes time.</summary>
public interface IPriceProcessorAsync<in T> : IPriceProcessor<T> where T : IPrice
{
    void IPriceProcessor<T>.Purchase(T price, string placement, string transactionId, params IParameter[] parameters) =>
        Report(PurchaseAsync(price, placement, transactionId, parameters)).Forget();

    Task<IPriceResult> PurchaseAsync(T price, string placement, string transactionId, params IParameter[] parameters);

    /// <summary>
    /// An implementer raises PurchaseResult here, because an interface cannot raise its own event.
    /// </summary>
    void OnPurchaseResult(IPriceResult result);

    private async Task Report(Task<IPriceResult> payment) => OnPurchaseResult(await payment);
}
