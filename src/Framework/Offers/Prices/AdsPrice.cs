/*
 * Describes an advert price by value, so a payment can be matched to an offer with the same amount
 * and placement. JSON without an amount gives 1.
 */
namespace Wayhold.Framework.Offers;

/// <summary>A price paid by watching adverts.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed record AdsPrice() : IPrice
{
    public AdsPrice(int amount, string placement) : this() => (Amount, Placement) = (amount, placement);

    public AdsPrice(string placement, int amount) : this(amount, placement)
    {
    }

    public string Key => "ads";

    [JsonProperty("amount")]
    public int Amount { get; init; } = 1;

    [JsonProperty("placement")]
    public string? Placement { get; init; }
}
