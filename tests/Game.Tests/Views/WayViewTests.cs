/*
 * Checks how ways, their previews, the slots of buildings and the leaves of a gate look in a
 * TestBattle. The tests lay, erase or drag ways and then read the ribbons of the way's view. Lines
 * picks the ribbons that have points, and Runs turns each into its colour and the Z values between
 * which it flows, so that a direction can be compared as plain numbers.
 */
using Wayhold.Engine.Rendering;
using Wayhold.Game.App;
using Wayhold.Game.Battle;
using static Wayhold.Game.Battle.AffiliationConstantID;

namespace Wayhold.Game.Tests;

public sealed class WayViewTests
{
    private static readonly Color Blue = SideLooks.Config.GetBaseColor(PlayerBlue);
    private static readonly Color Red = SideLooks.Config.GetBaseColor(PlayerRed);

    [Fact]
    public void A_contested_way_is_two_halves_that_run_at_each_other_until_one_side_leaves()
    {
        using var battle = new TestBattle();
        var (home, away) = (battle.Building(PlayerBlue, at: (0, -4)), battle.Building(PlayerRed, at: (0, 4)));

        var way = battle.LayWay(home, away);
        // Blue's chevrons run the full length, from its building at Z -4 to the other at 4. Once
        // both sides hold the way, each half runs from its own building to the middle at 0.
        Assert.Equal([(Blue, -4, 4)], Runs(way));

        battle.LayWay(away, home);
        Assert.Equal([(Blue, -4, 0), (Red, 4, 0)], Runs(way));

        // With blue gone, red's line takes the whole way and runs from 4 to -4.
        battle.Erase(PlayerBlue, way);
        Assert.Equal([(Red, 4, -4)], Runs(way));
    }

    [Fact]
    public void A_way_turned_between_friends_runs_the_other_way_and_uses_the_other_slot()
    {
        using var battle = new TestBattle();
        var south = battle.Building(PlayerBlue, at: (0, -4), level: 2);
        var north = battle.Building(PlayerBlue, at: (0, 4));
        var way = battle.LayWay(south, north);
        // The south building, at level 2, shows two slots and the north one shows one, in that
        // order. A used slot loses the blue colour, so turning the way frees the first and takes
        // the last.
        Assert.Equal([false, true, true], FreeSlots());

        battle.LayWay(north, south);

        Assert.Equal([(Blue, 4, -4)], Runs(way));
        Assert.Equal([true, true, false], FreeSlots());

        IEnumerable<bool> FreeSlots() =>
            new[] { south, north }.SelectMany(site => site.Shown<FieldIcon>("Slot")).Select(slot => slot.Color == Blue);
    }

    [Fact]
    public void A_preview_lies_above_laid_ways_and_shows_when_it_is_blocked()
    {
        using var battle = new TestBattle();
        var home = battle.Building(PlayerBlue, at: (0, -4), level: 2);
        var laid = battle.LayWay(home, battle.Building(PlayerRed, at: (4, 4)));
        battle.Place(EntityKeys.Rock, Neutral, 0, 0);
        // The pointer is pressed here and not released, so both calls of DragTo move the same
        // preview.
        battle.Gesture(pointer => pointer.Press(TestBattle.OnScreen(home.Position)));

        Assert.Equal((true, RibbonFlow.Forward, false), DragTo(new Vector3(-4, 0, 0)));
        // The line from Z -4 to 3 crosses the rock at the origin, while the one to X -4 above
        // passes beside it.
        Assert.Equal((false, RibbonFlow.None, true), DragTo(new Vector3(0, 0, 3)));

        (bool IsBlue, RibbonFlow Flow, bool HasStopSign) DragTo(Vector3 point)
        {
            battle.Gesture(pointer => pointer.Move(TestBattle.OnScreen(point)));
            var preview = battle.Ways.Single(way => way != laid);
            var line = Lines(preview).Single();
            // The preview lies at twice the height of a laid way, which keeps it on top where they
            // cross.
            Assert.Equal(2 * Lines(laid).Single().Points[0].Y, line.Points[0].Y);
            return (line.StartColor == Blue, line.Flow, preview.Part("Stop").IsActive);
        }
    }

    [Fact]
    public void A_stretched_gate_swings_open_and_turns_back_from_where_it_is()
    {
        using var battle = new TestBattle(
            """{ "entities": [{ "id": "Gate", "transformPack": { "sX": 2, "rY": 30 } }] }""");
        var gate = battle.All<GateComponent>().Single();

        Assert.Equal(70, Swing(isOpened: true, seconds: 0.6f), 0.1f);
        // After only 0.05 s of closing, the angle must have left 70 without having jumped to 0.
        // The next call then opens the gate from that angle.
        Assert.InRange(Swing(isOpened: false, seconds: 0.05f), 20, 69);
        Assert.InRange(Swing(isOpened: true, seconds: 0.3f), 70, 80);
        // The level stretches the gate by 2 along X, yet its look must keep a world scale of 1.
        Assert.Equal(0, Vector3.Distance(Vector3.One, gate.Part("Look").WorldScale), 0.001f);

        float Swing(bool isOpened, float seconds)
        {
            gate.Get<GateComponent>().isOpened = isOpened;
            battle.StepSeconds(seconds);
            var angle = gate.Part("RightLeaf").LocalRotation.ToEuler().Y;
            // The leaves mirror each other: when the right one stands at 70 degrees, the left one
            // stands at 290.
            Assert.Equal(360 - angle, gate.Part("LeftLeaf").LocalRotation.ToEuler().Y, 0.1f);
            return angle;
        }
    }

    /// <summary>
    /// A ribbon without points draws nothing, so it is left out and the counts and Runs see only
    /// the lines in use.
    /// </summary>
    private static IEnumerable<Ribbon> Lines(TestEntity way) =>
        way.View().FindAllBelow<Ribbon>().Where(line => !line.Points.IsEmpty);

    /// <summary>Each line's colour, with the Z from which and to which its chevrons run.</summary>
    private static IEnumerable<(Color, float, float)> Runs(TestEntity way) => Lines(way).Select(line =>
        line.Flow == RibbonFlow.Forward
            ? (line.StartColor, line.Points[0].Z, line.Points[1].Z)
            : (line.StartColor, line.Points[1].Z, line.Points[0].Z));
}
