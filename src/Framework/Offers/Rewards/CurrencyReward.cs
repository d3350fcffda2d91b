/*
 * Carries a currency and an amount as plain data; CurrencyRewardProcessor does the checking and
 * granting.
 */
namespace Wayhold.Framework.Offers;

/// <summary>An amount added to a currency balance.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed record CurrencyReward() : IReward
{
    /// <summary>
    /// A record's other constructors must chain to its primary one, here the empty one.
    /// </summary>
    public CurrencyReward(string currency, int amount) : this() => (Currency, Amount) = (currency, amount);

    public string Key => "currency";

    [JsonProperty("currency"), Currency]
    public string Currency { get; init; } = "";

    [JsonProperty("amount")]
    public int Amount { get; init; }
}
