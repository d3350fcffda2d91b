using Newtonsoft.Json;

namespace Wayhold.Game.Battle;

/// <summary>What a kind of building costs to build or upgrade.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class BuildingPrice
{
    [JsonProperty("building_id")]
    [EntityKeyString]
    public string BuildingId { get; set; } = "";

    /// <summary>The price of a side's first purchase in a level.</summary>
    [JsonProperty("value")]
    public int Value { get; set; }

    /// <summary>What each purchase multiplies that side's next price by.</summary>
    [JsonProperty("increase_factor")]
    public float IncreaseFactor { get; set; }
}
