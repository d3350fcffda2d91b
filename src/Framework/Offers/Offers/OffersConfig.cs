/*
 * Holds the offers and settings that OffersService and its processors read, and can take over
 * another configuration's offers and logging flag while keeping its own RestorableRewards.
 */
namespace Wayhold.Framework.Offers;

/// <summary>The offers configuration; only the offers themselves are read from JSON.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class OffersConfig : IOffersConfig
{
    /// <summary>
    /// Each read makes a new instance, because the object can be changed.
    /// </summary>
    public static OffersConfig Empty => new();

    public bool LogExceptionIfOfferNotFound { get; set; }

    [JsonProperty("offers")]
    public IOffer?[]? Offers { get; set; } = [];

    [SerializedTypeDropdown(typeof(IReward))]
    public SerializedType[]? RestorableRewards { get; init; } = [];

    public void Override(IOffersConfig data)
    {
        LogExceptionIfOfferNotFound = data.LogExceptionIfOfferNotFound;
        // A null entry throws before Offers is replaced. A null array is accepted, and
        // OffersService treats it as no offers.
        if (data.Offers?.Contains(null) == true)
        {
            throw new NullReferenceException(
                "Deserialize object contains null reference. Check OffersConfig override.");
        }

        Offers = data.Offers;
    }
}
