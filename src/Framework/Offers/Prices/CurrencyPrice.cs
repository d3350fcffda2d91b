/*
 * Pairs a currency name with an amount, compared by value when a payment is matched to an offer;
 * an omitted amount is 1.
 */
namespace Wayhold.Framework.Offers;

/// <summary>A price paid from a currency balance.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed record CurrencyPrice() : IPrice
{
    public CurrencyPrice(string currency, int amount) : this() => (Currency, Amount) = (currency, amount);

    public string Key => "currency";

    [JsonProperty("currency"), Currency]
    public string Currency { get; init; } = "";

    [JsonProperty("amount")]
    public int Amount { get; init; } = 1;
}
