using Newtonsoft.Json;

namespace Wayhold.Game.Battle;

/// <summary>The rules of a battle's gold: incomes, starting purses and prices.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class GoldConfig
{
    /// <summary>The seconds between two automatic payments.</summary>
    [JsonProperty("income_time")]
    public float IncomeTime { get; set; } = 1;

    [JsonProperty("stats", ObjectCreationHandling = ObjectCreationHandling.Replace)]
    public List<PlayerStat> Stats { get; set; } = [];

    [JsonProperty("prices", ObjectCreationHandling = ObjectCreationHandling.Replace)]
    public List<BuildingPrice> Prices { get; set; } = [];
}
