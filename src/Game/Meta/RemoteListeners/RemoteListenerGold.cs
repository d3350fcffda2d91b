/*
 * Vets a remote gold configuration before its values replace the current ones: any fault that
 * FindFaults returns makes the base class refuse the whole text. The checks go in stages, since
 * the later ones rely on the earlier: first the income time, then null entries, then each side's
 * stats and each building's price. Only gold that passes all of these is tried against the current
 * levels.
 */
using Wayhold.Framework.LiveOps;

namespace Wayhold.Game.Meta;

/// <summary>Takes the battle's incomes and prices from the remote configuration.</summary>
/// <remarks>The levels have been taken first, and each must still be playable with this gold.</remarks>
public sealed class RemoteListenerGold(GoldConfig config, LevelsConfig levels, ILevelField field)
    : AbstractRemoteConfigListenerJson<GoldConfig>(config, nameof(TalWrapperGameConfig.gold_config))
{
    protected override IEnumerable<string> FindFaults(GoldConfig outcome)
    {
        // NaN fails both comparisons, so it is refused along with zero, negatives and infinity.
        if (outcome.IncomeTime is not (> 0 and < float.PositiveInfinity))
            return ["The time between incomes must be above 0."];

        // Must return before the helpers below, which read members of each entry.
        if (outcome.Stats.Contains(null!) || outcome.Prices.Contains(null!))
            return ["An entry of its lists is empty."];

        var faults = FindIncomeFaults(outcome.Stats).Concat(FindPriceFaults(outcome.Prices)).ToList();
        return faults.Count > 0
            ? faults
            : LevelRules.FindFaults(levels.Levels, field, outcome, LevelRules.EachSideCanAct);
    }

    private static IEnumerable<string> FindIncomeFaults(List<PlayerStat> stats)
    {
        // Starting from the players' sides means that one missing from the list is still visited,
        // finds no entries and is reported as having no income rows.
        foreach (var side in Sides.Players.Union(stats.Select(stat => stat.AffiliationId)))
        {
            var entries = stats.FindAll(stat => stat.AffiliationId == side);
            if (entries.Count > 1)
                yield return $"{side} is listed twice.";
            else if (entries is not [{ RatingGoldIncome: [.., var last] rows } stat] || rows.Contains(null))
                yield return $"{side} has no income rows.";
            else if (stat.InitialGold < 0 || last.Value2 < 0
                || rows.Any(row => row.Value2 < PlayerStat.SameAsLastIncome))
                yield return $"{side} has negative gold.";
        }
    }

    // The authored prices name every building of the game.
    private IEnumerable<string> FindPriceFaults(List<BuildingPrice> prices)
    {
        // Config still holds the current prices here, so a building that the remote list leaves
        // out gets zero entries and is reported.
        foreach (var building in Config.Prices.Concat(prices).Select(price => price.BuildingId).Distinct())
        {
            var entries = prices.FindAll(price => price.BuildingId == building);
            if (entries is not [var price])
                yield return entries.Count == 0 ? $"'{building}' has no price." : $"'{building}' is listed twice.";
            else if (price.Value < 0)
                yield return $"'{building}' has a negative price.";
            else if (price.IncreaseFactor is not (> 0 and < float.PositiveInfinity))
                yield return $"The price factor of '{building}' must be above 0.";
        }
    }
}
