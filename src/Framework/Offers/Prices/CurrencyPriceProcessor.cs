/*
 * Turns a currency price into a reduction of the player's balance and reports success or failure
 * through PurchaseResult before Purchase returns. CanPurchase is a separate question: Purchase
 * does not ask it and lets TryReduce decide.
 */
using System.Globalization;

namespace Wayhold.Framework.Offers;

/// <summary>Pays currency prices from the player's balances, before the call returns.</summary>
public sealed class CurrencyPriceProcessor(ICurrenciesService currencies) : IPriceProcessor<CurrencyPrice>
{
    public event Action<IPriceResult>? PurchaseResult;

    public bool CanPurchase(CurrencyPrice price, string placement, params IParameter[] parameters) =>
        currencies.Has(price.Currency, price.Amount, out _);

    public void Purchase(CurrencyPrice price, string placement, string transactionId, params IParameter[] parameters)
    {
        IPriceResult result = currencies.TryReduce(price.Currency, price.Amount, placement)
            ? new PriceResultSuccess(price, placement, transactionId, parameters)
            : new PriceResultFail(price, placement, transactionId, "Failed to reduce currency", 0, parameters);

        PurchaseResult?.Invoke(result);
    }

    /// <summary>
    /// The text holds the bare amount, without the currency's name, and does not follow the
    /// device's language settings.
    /// </summary>
    public string GetPriceAsString(CurrencyPrice price, params IParameter[] parameters) =>
        price.Amount.ToString(CultureInfo.InvariantCulture);
}
