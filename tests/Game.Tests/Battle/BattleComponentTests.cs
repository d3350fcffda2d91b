/*
 * Checks three battle components straight on hand-built values, without starting a battle: the
 * level of a building, the pace of a cooldown and the weighted ring of behaviours.
 */
using Wayhold.Game.Battle;

namespace Wayhold.Game.Tests;

public sealed class BattleComponentTests
{
    /// <summary>
    /// The factors fit growthFactor^(level - 1) with the level held to 0..4: 9 counts as 4 and
    /// gives 2^3 = 8, -1 counts as 0 and gives 1/2.
    /// </summary>
    [Theory]
    [InlineData(-1, 0, 0.5f)]
    [InlineData(1, 1, 1)]
    [InlineData(2, 1, 2)]
    [InlineData(3, 2, 4)]
    [InlineData(9, 2, 8)]
    public void A_level_is_clamped_before_it_gives_slots_and_a_factor(int level, int ways, float factor)
    {
        var keep = new BuildingLevelComponent { level = level, maxLevels = 4, nextWayOnLevel = 3, growthFactor = 2 };

        Assert.Equal((ways, factor), (keep.GetMaxWays(), keep.GetFactor()));
        Assert.Equal(level == 2, keep.IsNextUpgradeAddedWay());
    }

    /// <summary>
    /// Below one the factor is 1 / (1 - value), so 0.75 gives 4 and -1 gives 0.5; the value 2 is
    /// itself the factor.
    /// </summary>
    [Theory]
    [InlineData(0.75f, 4)]
    [InlineData(2, 2)]
    [InlineData(0, 1)]
    [InlineData(-1, 0.5f)]
    public void A_modifier_below_one_is_the_share_of_time_saved(float value, float factor)
    {
        var pace = new CooldownSpawnStatModificationComponent { defaultFactor = 1 };

        pace.CalculateFactor(value);

        Assert.Equal((factor, factor != 1), (pace.factor, pace.IsModify()));
    }

    [Fact]
    public void The_ring_closes_and_a_draw_follows_the_weights()
    {
        using var host = new HeadlessHost();
        var ring = new CompBehaviorConfig { SelectionWeights = [new("A", 1), new("B", 0), new("C", 3)] };

        Assert.Equal(["B", "A", ""], new[] { "A", "C", "D" }.Select(key => ring.GetStronger(key).ToString()));
        var draws = Enumerable.Range(0, 2000).Select(draw => ring.GetRandomByProbability(out _)).ToList();
        Assert.DoesNotContain("B", draws.Select(key => key.ToString()));
        // A has weight 1 of 4, so about 500 of 2000 draws; the range leaves 80 either way for
        // chance.
        Assert.InRange(draws.Count(key => key == "A"), 420, 580);
    }
}
