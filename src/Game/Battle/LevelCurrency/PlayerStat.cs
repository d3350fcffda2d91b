using Newtonsoft.Json;

namespace Wayhold.Game.Battle;

/// <summary>One side's gold.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class PlayerStat
{
    /// <summary>An income that stands for that of the last row.</summary>
    public const int SameAsLastIncome = -1;

    [JsonProperty("id")]
    public AffiliationConstantID AffiliationId { get; set; }

    /// <summary>The gold that the side starts a level with.</summary>
    [JsonProperty("init_gold")]
    public int InitialGold { get; set; }

    /// <summary>Rising rating bounds, each with the income up to it, or <see cref="SameAsLastIncome"/>.</summary>
    [JsonProperty("rating_gold_income")]
    public SerializedTuple<int, int>[] RatingGoldIncome { get; set; } = [];

    /// <summary>
    /// The income at a rating: that of the first bound the rating does not pass, or else the last one.
    /// </summary>
    public int IncomeAt(int rating)
    {
        var rows = RatingGoldIncome;
        if (rows.Length == 1)
            return rows[0].Value2;

        var match = Array.Find(rows, row => row.Value1 >= rating);
        return match is null || match.Value2 == SameAsLastIncome ? rows[^1].Value2 : match.Value2;
    }

    /// <summary>The least income that any rating gives, and none below zero.</summary>
    public int LeastIncome()
    {
        if (RatingGoldIncome.Length == 0)
            return 0;

        // Each row is chosen at its own bound, if at all, and the last one above every bound.
        var ratings = RatingGoldIncome.Select(row => row.Value1).Append(int.MaxValue);
        return Math.Max(ratings.Min(IncomeAt), 0);
    }

}
