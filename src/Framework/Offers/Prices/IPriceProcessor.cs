namespace Wayhold.Framework.Offers;

/// <summary>Pays the prices of one kind.</summary>
public interface IPriceProcessor
{
    Type PriceType { get; }

    event Action<IPriceResult>? PurchaseResult;

    bool CanPurchase(IPrice price, string placement, params IParameter[] parameters);

    /// <summary>Starts a payment; its result arrives through <see cref="PurchaseResult"/>, at once or later.</summary>
    void Purchase(IPrice price, string placement, string transactionId, params IParameter[] parameters);

    string GetPriceString(IPrice price, params IParameter[] parameters);
}
