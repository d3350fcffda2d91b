/*
 * Sends troops to a building and checks who owns it afterwards, with how much health, and what
 * happens to its ways and spell effects. The tests set health by hand, let Arrive bring the troops
 * in, and read the components. Hostile troops subtract from health, friendly ones add to it.
 */
using Wayhold.Game.Battle;
using static Wayhold.Game.Battle.AffiliationConstantID;

namespace Wayhold.Game.Tests;

public sealed class CaptureTests
{
    /// <summary>
    /// Seven troops against 8 leave 1 to the owner. Against 7 the building falls with nothing left,
    /// so reaching zero is enough, and against 5 it falls and starts with the surplus of 2.
    /// </summary>
    [Theory]
    [InlineData(PlayerBlue, 8, PlayerRed, 1)]
    [InlineData(PlayerBlue, 7, PlayerBlue, 0)]
    [InlineData(PlayerBlue, 5, PlayerBlue, 2)]
    [InlineData(Neutral, 4, PlayerRed, 1)]
    public void A_building_falls_at_zero_and_keeps_the_surplus(
        AffiliationConstantID attacker, int health, AffiliationConstantID owner, int left)
    {
        using var battle = new TestBattle();
        var keep = battle.Building(PlayerRed, health);

        battle.Arrive(attacker, troops: 7, at: keep);

        Assert.Equal((owner, left), (keep.Side, keep.Health));
        Assert.Empty(battle.Units);
    }

    /// <summary>
    /// Two below the maximum, five troops fill the building and the other three are not queued. At
    /// the maximum the arrival adds one to the queue, not five.
    /// </summary>
    [Theory]
    [InlineData(-2, 0)]
    [InlineData(0, 1)]
    public void A_friend_strengthens_a_building_and_is_passed_on_once_it_is_full(int belowMax, int passedOn)
    {
        using var battle = new TestBattle();
        var keep = battle.Building(PlayerBlue);
        var max = keep.Get<HealthComponent>().max;
        keep.Get<HealthComponent>().value = max + belowMax;

        battle.Arrive(PlayerBlue, troops: 5, at: keep);

        Assert.Equal((max, passedOn), (keep.Health, keep.Get<TransferSpawnOnLineComponent>().queue));
    }

    [Fact]
    public void A_captured_building_loses_its_own_ways_and_spells_but_not_the_ways_that_lead_to_it()
    {
        using var battle = new TestBattle();
        var keep = battle.Building(PlayerRed, 1);
        var (blue, friend) = (battle.Building(PlayerBlue), battle.Building(PlayerRed));
        // One edge serves both directions, so laying the way back from blue adds no second edge.
        // After the capture it must survive because blue still uses it, with both halves in blue's
        // colour, while the supply way has no user left and goes.
        var contested = battle.LayWay(keep, blue);
        battle.LayWay(blue, keep);
        var supply = battle.LayWay(keep, friend);
        keep.Get<CooldownSpawnStatModificationComponent>().CalculateFactor(0.5f);
        keep.Get<MoveSpeedStatModificationComponent>().CalculateFactor(2);

        battle.Arrive(PlayerBlue, troops: 3, at: keep);
        battle.Step();

        Assert.Empty(keep.Destinations);
        Assert.Equal([contested], keep.Edges);
        Assert.Equal([keep], blue.Destinations);
        Assert.All(contested.Get<WayEdgeBuilderComponent>().dates, half => Assert.Equal(PlayerBlue, half.id));
        Assert.False(supply.Exists);
        Assert.Empty(friend.Edges);
        Assert.False(keep.Get<CooldownSpawnStatModificationComponent>().IsModify());
        Assert.False(keep.Get<MoveSpeedStatModificationComponent>().IsModify());
    }
}
