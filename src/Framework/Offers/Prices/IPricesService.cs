namespace Wayhold.Framework.Offers;

/// <summary>Checks and pays prices through the processor of each price's kind.</summary>
public interface IPricesService
{
    /// <summary>The result of every payment, of whatever kind.</summary>
    event Action<IPriceResult>? PurchaseResult;

    bool CanPurchase(IPrice price, string placement, params IParameter[] parameters);

    void Purchase(IPrice price, string placement, string transactionId, params IParameter[] parameters);

    string GetPriceString(IPrice price, params IParameter[] parameters);

    void Register<T>(T processor) where T : IPriceProcessor;

    void Unregister<T>(T processor) where T : IPriceProcessor;

    IPriceProcessor GetProcessor(IPrice price);
}
