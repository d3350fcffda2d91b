/*
 * Runs the spell work inside an installed machine, frame by frame, because its lead timer and
 * remaining spells build up over time.
 */
using Wayhold.Game.Battle;
using static Wayhold.Game.Battle.AffiliationConstantID;
using static Wayhold.Game.Tests.OpponentScenario;

namespace Wayhold.Game.Tests;

public sealed class SpellWorkTests
{
    /// <summary>
    /// From the second row on: two spells cap a budget of 5, no budget, a lead of 9 seconds in a
    /// 3-second run, blue behind at 5 to 10, and a rating of 0.
    /// </summary>
    [Theory]
    [InlineData(1000, 50, 1, 1, 1)]
    [InlineData(1000, 50, 1, 5, 2)]
    [InlineData(1000, 50, 1, 0, 0)]
    [InlineData(1000, 50, 9, 5, 0)]
    [InlineData(1000, 5, 1, 5, 0)]
    [InlineData(0, 50, 1, 5, 0)]
    public void Red_casts_open_spells_once_each_within_its_budget_when_blue_has_led_for_long_enough(
        int rating, int blueHealth, float leadSeconds, int budget, int casts)
    {
        using var battle = new TestBattle { Rating = rating };
        battle.Building(PlayerBlue, blueHealth);
        battle.Building(PlayerRed, 10);
        var work = new SpellWork
        {
            ValueWeightAmountSpells = [Pair(budget, 1f)],
            ValueWeightUsedSpells = [Pair("gold", 1), Pair("haste", 1)],
            TimerHealthDynamic = leadSeconds,
        };
        var casters = new List<AffiliationConstantID>();
        battle.Bus.Subscribe<ActiveSpellSignal>(cast => casters.Add(cast.Owner));
        battle.Install(new BehaviorMachine { States = [new() { Works = [work], FinalWork = new ApplySpellWork() }] });

        battle.StepSeconds(3);

        Assert.Equal(Enumerable.Repeat(PlayerRed, casts), casters);
        // Both counters run down. UsedSpells holds the spells still to be cast: a budget of 5 with
        // two casts leaves 3 and 0.
        Assert.Equal((budget - casts, 2 - casts), (work.SpellsCount, work.UsedSpells.Count));
    }
}
