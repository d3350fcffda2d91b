using Newtonsoft.Json;

namespace Wayhold.Game.Battle;

/// <summary>One side's gold.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class PlayerStat
{
    [JsonProperty("id")]
    public AffiliationConstantID AffiliationId { get; set; }

    /// <summary>The gold that the side starts a level with.</summary>
    [JsonProperty("init_gold")]
    public int InitialGoalValue { get; set; }

    /// <summary>Rising rating bounds, each with the income up to it. An income of -1 stands for the last one.</summary>
    [JsonProperty("rating_gold_income")]
    public SerializedTuple<int, int>[] RatingGoldIncome { get; set; } = [];
}
