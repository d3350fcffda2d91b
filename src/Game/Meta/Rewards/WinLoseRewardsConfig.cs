namespace Wayhold.Game.Meta;

/// <summary>What the end of a level pays, outright and for watching an advert. Both grow with the rating.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class WinLoseRewardsConfig
{
    [JsonProperty("currency_type"), Currency]
    public string CurrencyType { get; set; } = "soft";

    [JsonProperty("guaranteed_soft")]
    public int GuaranteedSoft { get; set; } = 50;

    /// <summary>Rating points per further coin.</summary>
    [JsonProperty("guaranteed_soft_factor")]
    public float GuaranteedSoftFactor { get; set; } = 8;

    [JsonProperty("extra_soft")]
    public int ExtraSoft { get; set; } = 50;

    /// <summary>Rating points per further coin of an advert.</summary>
    [JsonProperty("extra_softFactor")]
    public float ExtraSoftFactor { get; set; } = 9;

    /// <summary>The spells that an advert may give, in brackets of rising rating.</summary>
    [JsonProperty("spell_weight")]
    public SpellRatingWeight[] SpellWeight { get; set; } = [];

    public void GetGuaranteedRewards(int rating, List<IReward> list) =>
        list.Add(Coins(GuaranteedSoft, rating / GuaranteedSoftFactor));

    public void GetExtraRewards(int rating, List<IReward> list)
    {
        list.Add(Coins(ExtraSoft, rating / ExtraSoftFactor));
        if (SpellWeight.Length == 0)
            return;

        var spells = GetSpellWeights(rating);
        var drawn = EngineHelper.GetRandomByProbability(Array.ConvertAll(spells, spell => spell.Weight));
        list.Add(new SpellReward(spells[drawn].SpellID, 1));
    }

    /// <summary>The highest bracket that the rating has reached, or else the first.</summary>
    public SpellWeight[] GetSpellWeights(int rating) =>
        (Array.FindLast(SpellWeight, bracket => bracket.Rating <= rating) ?? SpellWeight[0]).Weights;

    private CurrencyReward Coins(int amount, float bonus) =>
        new(CurrencyType, int.CreateSaturating((long)amount + (int)bonus));
}
