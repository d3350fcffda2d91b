/*
 * Checks how behaviour machines choose a state, wait to pay for it, hold back the machines after
 * them and start afresh with a level. Each battle test installs machines in a TestBattle and
 * advances it by frames or seconds, then reads the machine's active state, the gold and the
 * buildings. An empty purse is the usual device for keeping a chosen state active long enough to
 * be looked at.
 */
using Wayhold.Game.Battle;
using static Wayhold.Game.Battle.AffiliationConstantID;

namespace Wayhold.Game.Tests;

public sealed class BehaviorMachineTests
{
    /// <summary>
    /// Stands for a work that does not succeed in these battles, so a state that lists it does not
    /// apply.
    /// </summary>
    private static readonly IBehaviorWork Never = new PreponderanceBuildingWork();

    [Fact]
    public void A_state_that_cannot_pay_stays_active_with_the_timer_frozen_and_pays_once_when_it_can()
    {
        using var battle = new TestBattle();
        battle.BuildPoint(PlayerRed);
        // The offset of 0.5 seconds falls between the two steps below: no state is active at 0.4,
        // and state 0 is at 0.8.
        var machine = new BehaviorMachine { States = [Building(weight: 1)], StartTimeOffset = 0.5f };
        machine.UpdateTimer.targetTime = 7;
        battle.Gold.GoldStorage[PlayerRed] = 0;
        battle.Install(machine);

        battle.StepSeconds(0.4f);
        Assert.Equal(BehaviorMachine.NoState, machine.ActiveState);
        battle.StepSeconds(0.4f);
        // The timer still reads its full 7 although the state is already active.
        Assert.Equal((0, 7), (machine.ActiveState, machine.UpdateTimer.currentTime));
        // The building costs 50, so 60 leaves 10. Several frames follow, to show that it is paid
        // for and built once.
        battle.Gold.GoldStorage[PlayerRed] = 60;
        battle.Step(3);

        Assert.Equal((PlayerRed, 10), (Assert.Single(battle.Buildings).Side, battle.Gold.GoldStorage[PlayerRed]));
        Assert.Equal(BehaviorMachine.NoState, machine.ActiveState);
        Assert.Empty(machine.States[0].transfer);
    }

    [Fact]
    public void A_processor_handed_another_type_of_work_refuses_it_rather_than_report_it_done()
    {
        using var battle = new TestBattle();
        var quit = new BehaviorWorkProcessors().For(new QuitBehaviorWork());
        var (state, other) = (new BehaviorState { FinalWork = new BuildBuildingWork() }, new BuildBuildingWork());

        // Both entry points must refuse a foreign work, as either could be the first to receive
        // it.
        Assert.Throws<InvalidCastException>(() => quit.Execute(battle.Entities, state, PlayerRed, other));
        Assert.Throws<InvalidCastException>(() => quit.OnStartRunning(battle.Entities, state, PlayerRed, other));
    }

    /// <summary>
    /// With weights 5 and 0 the first state is drawn, with 0 and 5 the second. When both are 0 the
    /// draw still ends on a state, the second.
    /// </summary>
    [Theory]
    [InlineData(5, 0, 0)]
    [InlineData(0, 5, 1)]
    [InlineData(0, 0, 1)]
    public void The_draw_goes_by_weight_among_the_states_that_apply(float first, float second, int drawn)
    {
        using var battle = new TestBattle();
        battle.BuildPoint(PlayerRed);
        battle.Gold.GoldStorage[PlayerRed] = 0;
        // Its weight would win nearly every draw if states that do not apply were counted. Its
        // first work may succeed before the second fails, so it also tests that nothing stays
        // behind in its transfer.
        var failing = new BehaviorState { Weight = 1000, Works = [new FindFreePlaceWork(), Never], FinalWork = Never };
        var machine = new BehaviorMachine { States = [Building(first), Building(second), failing] };
        battle.Install(machine);

        battle.Step();

        Assert.Equal(drawn, machine.ActiveState);
        Assert.Same(machine.States[drawn], Assert.Single(machine.States, state => state.transfer.Count > 0));
    }

    /// <summary>
    /// A disabled blocker lets the next machine act in frame 1. One that ends during frame 1 still
    /// holds it until frame 2, and one that goes on waiting holds it through all five frames.
    /// </summary>
    [Theory]
    [InlineData("is disabled", 1)]
    [InlineData("completes a break state", 2)]
    [InlineData("quits for lack of a state", 2)]
    [InlineData("waits for a state", null)]
    public void A_blocker_holds_later_machines_through_the_frame_in_which_it_ends(string blocking, int? frameOfNext)
    {
        using var battle = new TestBattle();
        var blocker = new BehaviorMachine
        {
            IsBlocker = true,
            IsQuitIsAllFalse = blocking == "quits for lack of a state",
            States = [Quitting(blocking == "completes a break state" ? [] : [Never])],
        };
        // With null for its works this state has no condition to meet, so the machine quits as
        // soon as it gets a turn.
        var next = new BehaviorMachine { States = [Quitting(works: null)] };
        battle.Install(blocker, next);
        blocker.IsEnabled = blocking != "is disabled";

        // The predicate steps the battle and ignores the number it is given. The cast to a
        // nullable makes "not within five frames" come out as null rather than 0.
        var frame = Enumerable.Range(1, 5).Cast<int?>().FirstOrDefault(_ =>
        {
            battle.Step();
            return !next.IsEnabled;
        });

        Assert.Equal(frameOfNext, frame);
    }

    [Fact]
    public void Nothing_of_one_level_carries_into_the_next_and_play_waits_for_the_countdown()
    {
        using var battle = new TestBattle();
        battle.BuildPoint(PlayerRed);
        // Without gold the state is still active when the level changes, so there is something
        // that could carry over.
        battle.Gold.GoldStorage[PlayerRed] = 0;
        var machine = new BehaviorMachine { States = [Building(weight: 1)] };
        battle.Install(machine);
        battle.Step();

        battle.StartLevel();
        battle.Step(2);
        Assert.Equal((false, BehaviorMachine.NoState), (machine.IsEnabled, machine.ActiveState));
        Assert.Empty(machine.States[0].transfer);

        // Two frames alone did not enable the machine; a building of PlayerBlue does so by the
        // next step.
        battle.Building(PlayerBlue);
        battle.Step();
        Assert.True(machine.IsEnabled);
    }

    /// <summary>
    /// The two finders must both succeed before the state applies, so tests that expect it to be
    /// drawn place a free build point first.
    /// </summary>
    private static BehaviorState Building(float weight) => new()
    {
        Weight = weight,
        Works = [new FindFreePlaceWork(), new FindUniqueBuildingWork()],
        FinalWork = new BuildBuildingWork(),
    };

    /// <summary>
    /// An empty array or null lets the state complete at once, while a failing work keeps it from
    /// applying.
    /// </summary>
    private static BehaviorState Quitting(IBehaviorWork[]? works) =>
        new() { IsBreakState = true, Works = works, FinalWork = new QuitBehaviorWork() };
}
