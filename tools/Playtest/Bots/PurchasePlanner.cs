/*
 * Scores each building that could go on a free plot, and each possible upgrade of the player's
 * fighting buildings, on one scale. SensibleBot divides the score by the price and takes the best,
 * so gold is not looked at here. The figures come from one Situation, so a planner serves a single
 * look at the field.
 */
using Wayhold.Game.Battle;

namespace Wayhold.Playtest;

/// <summary>Judges what gold can buy. A use of 1 is that of a plain upgrade.</summary>
/// <param name="onlyKind">The one kind to build, if there is no free choice.</param>
internal sealed class PurchasePlanner(Situation situation, string? onlyKind)
{
    public IEnumerable<Purchase> Choices() => Buildings().Concat(Upgrades());

    private IEnumerable<Purchase> Buildings() =>
        from plot in situation.Plots
        from kind in onlyKind is null ? situation.Kinds : [onlyKind]
        select new Purchase(plot, kind, UseOfBuilding(plot, kind));

    private IEnumerable<Purchase> Upgrades() => situation.Own
        .Where(building => building.Level.IsCanUpgrade() && !IsAboutToFall(building))
        .Select(building => new Purchase(building, building.Kind, UseOfUpgrading(building)));

    private float UseOfBuilding(Site plot, string kind)
    {
        // The nearest building in reach that is not the player's: at a distance of 8 it costs 0.2,
        // and with none in reach the 20 costs 0.5.
        var nearestPrize = situation.InReachOf(plot)
            .Where(other => !other.IsOwn)
            .Select(plot.DistanceTo)
            .DefaultIfEmpty(20)
            .Min();
        return 1.9f - nearestPrize / 40 + 0.8f * CounterShare(plot, kind);
    }

    /// <summary>From -1 to 1: how well a kind does against the enemy's buildings, the nearest counting most.</summary>
    private float CounterShare(Site plot, string kind)
    {
        var enemies = situation.Buildings.FindAll(building => building is { IsEnemy: true, IsFighter: true });
        // A weighted mean, so it stays within -1 and 1: a beaten enemy of weight 0.2 and a
        // stronger one of 0.1 give 0.33. Without enemies it would divide 0 by 0.
        return enemies.Count == 0
            ? 0
            : enemies.Sum(enemy => Closeness(enemy) * situation.Matchup(kind, enemy.Kind)) / enemies.Sum(Closeness);

        float Closeness(Site enemy) => (situation.InReachOf(plot).Contains(enemy) ? 2 : 1) / plot.DistanceTo(enemy);
    }

    private float UseOfUpgrading(Site building)
    {
        var isAtFront = situation.StepsToFront(building) == 0;
        var duels = building.Targets.FindAll(target => target.IsEnemy && target.Targets.Contains(building));
        // An even punch already counts as hard pressed.
        var isHardPressed = duels.Exists(foe => situation.Punch(foe, building) >= situation.Punch(building, foe));
        return (isAtFront ? 1 : 0.4f)
            + (isAtFront && building.Level.IsNextUpgradeAddedWay() ? 0.5f : 0)
            + (isHardPressed ? 0.7f : 0)
            + 0.1f * building.Targets.Count(target => !target.IsOwn);
    }

    /// <summary>
    /// Asks whether three seconds of net loss exceed the health: with health 10, pressure 6 and
    /// help 2, 10 &lt; 12 holds.
    /// </summary>
    private bool IsAboutToFall(Site building) =>
        building.Health.value < 3 * (situation.PressureOn(building) - Situation.HelpFor(building));
}
