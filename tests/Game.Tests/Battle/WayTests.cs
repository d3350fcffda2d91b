/*
 * Tests the laying, sharing, turning and erasing of ways between buildings, and what blocks them.
 * Orders go in as queued commands and take effect in the frame that is run after them. LayWay
 * orders a way without a drawn edge, while OrderDrawn hands one over with the command, so that a
 * test can see whether it is left behind.
 */
using Wayhold.Engine.Entities;
using Wayhold.Game.Battle;
using static Wayhold.Game.Battle.AffiliationConstantID;

namespace Wayhold.Game.Tests;

public sealed class WayTests
{
    /// <summary>
    /// Follows one edge through its life: both halves blue, then blue and red, then both red, then
    /// gone. Red's first erasing changes nothing, as no half is red yet, and red's own order then
    /// returns the same edge.
    /// </summary>
    [Fact]
    public void Enemies_share_one_edge_which_goes_when_both_have_erased_it()
    {
        using var battle = new TestBattle();
        var (blue, red) = (battle.Building(PlayerBlue), battle.Building(PlayerRed));
        var edge = battle.LayWay(blue, red);
        Assert.Equal([PlayerBlue, PlayerBlue], Colours(edge));
        Assert.True(blue.Get<BuildingReplaceWayTimerComponent>().timer.IsRunning);

        battle.Erase(PlayerRed, edge);
        Assert.Equal(edge, battle.LayWay(red, blue));
        Assert.Equal([PlayerBlue, PlayerRed], Colours(edge));
        Assert.Equal([red], blue.Destinations);

        battle.Erase(PlayerBlue, edge);
        Assert.Empty(blue.Destinations);
        Assert.Equal([PlayerRed, PlayerRed], Colours(edge));

        battle.Erase(PlayerRed, edge);
        Assert.False(edge.Exists);
        Assert.Empty(blue.Edges.Concat(red.Edges));

        battle.Erase(PlayerRed, edge);
        // Erasing a way that is gone logs a warning and not an error, so the battle's check on
        // disposal still passes. It must also be the only message of the whole test.
        var warning = Assert.Single(battle.Host.Logged).Message;
        Assert.StartsWith("EraserCommandSystem: Edge entity does not exist.", warning);
    }

    [Fact]
    public void A_way_back_between_friends_turns_the_way_and_drops_the_drawn_edge()
    {
        using var battle = new TestBattle();
        var (first, second) = (battle.Building(PlayerBlue), battle.Building(PlayerBlue));
        var edge = battle.LayWay(first, second);

        OrderDrawn(battle, second, first);

        // The first edge must be the only one left: the order back reuses it, and the drawn one
        // does not join it.
        Assert.Equal([edge], battle.Ways);
        Assert.Empty(first.Destinations);
        Assert.Equal([first], second.Destinations);
    }

    [Theory]
    [InlineData("start gone")]
    [InlineData("end dying")]
    [InlineData("end full")]
    [InlineData("laid already")]
    [InlineData("to itself")]
    public void A_way_that_cannot_be_laid_is_dropped_with_its_drawn_edge(string reason)
    {
        using var battle = new TestBattle();
        var (start, end) = (battle.Building(PlayerBlue), battle.Building(PlayerRed));
        // Here the start is destroyed at once, while a dying end is only queued and still exists
        // when the order is given.
        if (reason == "start gone")
            battle.Entities.ViewManager().Destroy(battle.Entities, start);
        if (reason == "end dying")
            battle.Entities.QueueDestruction(end);
        if (reason == "laid already")
            battle.LayWay(start, end);
        // The loop runs only for "end full", where seven other red buildings lay ways to the end
        // first.
        for (var x = 0; reason == "end full" && x < 7; x++)
            battle.LayWay(battle.Building(PlayerRed, at: (x * 3, 20)), end);
        // Taken after the setup, so that ways laid by it are expected to remain and only the drawn
        // edge must vanish.
        var waysBefore = battle.Ways;

        OrderDrawn(battle, start, reason == "to itself" ? start : end);

        Assert.Equal(waysBefore, battle.Ways);
        Assert.Empty(Playtest.BattleInvariants.Check(battle.Entities));
    }

    /// <summary>
    /// The way runs along x = 0 from z = -4 to 4, and the piece stands at z = 0, moved aside by x.
    /// A rock blocks it at 0 but no longer at 1. The check is made for blue, so even blue's own
    /// wall blocks it.
    /// </summary>
    [Theory]
    [InlineData("Rock", Neutral, 0, true)]
    [InlineData("Rock", Neutral, 1, false)]
    [InlineData("Water", Neutral, 0.9f, true)]
    [InlineData("Barracks", PlayerBlue, 0.5f, true)]
    [InlineData("BuildPoint", PlayerRed, 0, false)]
    [InlineData("Wall", PlayerBlue, 0, true)]
    [InlineData("Gate", PlayerRed, 0, true)]
    [InlineData("Gate", PlayerBlue, 0, false)]
    public void Only_a_sides_own_gate_lets_its_way_through(
        string kind, AffiliationConstantID side, float x, bool blocks)
    {
        using var battle = new TestBattle();
        var (start, end) = (battle.Building(PlayerBlue, at: (0, -4)), battle.Building(PlayerRed, at: (0, 4)));
        battle.Place(kind, side, x, 0);
        // Colliders are in place only after a frame, so the check would miss the piece without it.
        battle.Step();

        Assert.Equal(blocks, battle.Entities.IsHasObstacle(start.Position, end.Position, 1152, PlayerBlue));
    }

    private static void OrderDrawn(TestBattle battle, Entity from, Entity to)
    {
        var drawn = battle.Entities.ViewManager().Instantiate(battle.Entities, "Way");
        battle.Entities.QueueCommand<CreateWayCommand>().Set(from, to).SetEdge(drawn);
        battle.Step();
    }

    private static AffiliationConstantID[] Colours(TestEntity edge) =>
        [.. edge.Get<WayEdgeBuilderComponent>().dates.Select(half => half.id)];
}
