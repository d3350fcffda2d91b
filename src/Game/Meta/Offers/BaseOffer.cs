namespace Wayhold.Game.Meta;

/// <summary>The plain offer: a price for some rewards, always on sale.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class BaseOffer : IOffer
{
    public const string KEY = "base";

    public string Key => KEY;

    [JsonProperty("id")]
    public string Id { get; init; } = "";

    /// <summary>Null in an offer whose price is missing or could not be read; such an offer is refused.</summary>
    [JsonProperty("price")]
    public IPrice Price { get; init; } = null!;

    [JsonProperty("rewards")]
    public IReward[] Rewards { get; init; } = [];
}
