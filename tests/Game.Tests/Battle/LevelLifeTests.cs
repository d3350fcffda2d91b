/*
 * Follows a level from its countdown through the deciding capture to its stop, and checks what
 * must not leak into the next one. The countdown tests listen to LevelStartSystem and
 * LevelStartSignal, the victory test to LevelCompleteSignal, and they compare what they heard with
 * the state of the battle. Other tests cover the release of resources, the order of systems within
 * a frame and random play.
 */
using Wayhold.Engine.Entities;
using Wayhold.Framework.Common;
using Wayhold.Game.Battle;
using Wayhold.Game.Entities;
using static Wayhold.Game.Battle.AffiliationConstantID;

namespace Wayhold.Game.Tests;

public sealed class LevelLifeTests
{
    [Theory]
    [InlineData(null, 0)]
    [InlineData(2, 1)]
    [InlineData(0, 1)]
    public void The_countdown_buys_a_first_building_only_if_the_player_has_not(int? orderWithFramesLeft, int builtOn)
    {
        using var battle = new TestBattle();
        battle.BuildPoint(PlayerRed);
        TestEntity[] points = [battle.BuildPoint(PlayerBlue), battle.BuildPoint(PlayerBlue)];
        var (place, gold, starts) = (points[builtOn].Position, battle.Gold.GoldStorage[PlayerBlue], 0);
        battle.Bus.Subscribe<LevelStartSignal>(() => starts++);
        battle.System<LevelStartSystem>().TimerTickEvent += (left, _) =>
        {
            // A null row makes this comparison false, so the player never orders. With 0 the order
            // comes on the tick that has no time left, the last moment at which it could collide
            // with the automatic purchase. IsAlive ends the ordering once the point has been used.
            if (left <= orderWithFramesLeft * HeadlessHost.FrameSeconds && points[1].IsAlive)
                battle.Entities.QueueCommand<BuildCommand>().Set(PlayerBlue, "Stable", points[1]);
        };

        battle.Host.StepUntil(() => starts > 0);
        // The extra frames give a second start or a second building time to show up.
        battle.Step(5);

        Assert.Equal((1, place), (starts, Assert.Single(battle.Buildings).Position));
        // The test's own command is queued without a purchase, so only the automatic building
        // lowers the gold. That tells which of the two took effect.
        Assert.Equal(orderWithFramesLeft is null, battle.Gold.GoldStorage[PlayerBlue] < gold);
    }

    [Fact]
    public void A_player_with_a_building_starts_at_once()
    {
        using var battle = new TestBattle();
        battle.Building(PlayerBlue);
        var (countdown, seen) = (battle.System<LevelStartSystem>(), new List<string>());
        countdown.TimerStartEvent += () => seen.Add("start");
        countdown.TimerTickEvent += (left, total) => seen.Add($"tick {left / total}");
        countdown.TimerEndEvent += () => seen.Add("end");
        battle.Bus.Subscribe<LevelStartSignal>(() => seen.Add("signal"));

        battle.Step(5);

        // The one tick reports the full time as left, a ratio of 1, so nothing was counted down.
        // The signal precedes the end event, and listeners have to cope with that event arriving
        // twice.
        Assert.Equal(["start", "tick 1", "signal", "end", "end"], seen);
    }

    [Fact]
    public void The_last_capture_locks_the_input_and_wins_a_second_later_whatever_happens_meanwhile()
    {
        using var battle = new TestBattle();
        var blue = battle.Building(PlayerBlue, 1);
        var (red, spare) = (battle.Building(PlayerRed, 1), battle.Building(PlayerRed, 1));
        battle.Building(Neutral);
        var announcements = 0;
        battle.Bus.Subscribe<LevelCompleteSignal>(() => announcements++);

        battle.Arrive(PlayerBlue, troops: 5, at: spare);
        Assert.True(battle.System<InputWaySystem>().Enabled);
        battle.Arrive(PlayerBlue, troops: 5, at: red);
        Assert.DoesNotContain(battle.World.GetSystems<InputActionSystem>(), input => input.Enabled);

        // Red takes blue's only building while the victory is pending. The outcome was settled by
        // the capture before it, so blue must still win, and be announced once.
        battle.Arrive(PlayerRed, troops: 5, at: blue);
        battle.StepSeconds(0.9f);
        Assert.Equal(None, battle.Winner);
        battle.StepSeconds(1);
        Assert.Equal((PlayerBlue, 1), (battle.Winner, announcements));

        // That late capture must not count in the next level, which opens with red's buildings alone.
        battle.StartLevel();
        battle.Building(PlayerRed);
        battle.StepSeconds(2);
        Assert.Equal(None, battle.Winner);
        Assert.True(battle.System<InputWaySystem>().Enabled);
    }

    [Fact]
    public void A_stop_drops_queued_commands_and_releases_each_resource_once()
    {
        using var battle = new TestBattle();
        var resource = new Resource();
        var disposer = battle.Entities.GetSingletonObject<DisposerManager>();
        // A wrapper around null must not keep the stop from reaching the resource added after it.
        disposer.Add(new DisposerWrapper(null));
        disposer.Add(new DisposerWrapper(resource));
        battle.Step();
        // No frame runs before the stop, so this command is still waiting and has to be dropped,
        // not carried into the next level.
        battle.Entities.QueueCommand<BuildCommand>();

        battle.StopLevel();
        battle.StopLevel();
        battle.Step();

        Assert.Equal(1, resource.Releases);
        Assert.Equal(0, battle.Entities.GetSingletonObject<BufferManaged<BuildCommand>>().Count);
    }

    [Theory]
    [InlineData(typeof(InputBuildingBuildSystem), typeof(InputWaySystem), typeof(InputEraserSystem),
        typeof(InputSystemHandler), typeof(BuildCommandSystem), typeof(EraserCommandSystem),
        typeof(CreateWayCommandSystem), typeof(RegularSpawnOnLineSystem))]
    [InlineData(typeof(AttackUnitToBuildingSystem), typeof(MoveOnLineSystem), typeof(CaptureCommandSystem),
        typeof(CheckWinLoseCommandSystem), typeof(CompBehaviorSystemGroup), typeof(SpellSystemGroup))]
    public void A_frame_runs_its_systems_in_the_order_that_the_rules_rely_on(params Type[] order)
    {
        using var battle = new TestBattle();

        // Only the listed types are kept, and the sequences must be equal, so a system that is
        // missing or present twice fails as well as one out of place. Systems not listed may stand
        // anywhere between them.
        Assert.Equal(order, Flatten(battle.System<LevelSimulationSystemGroup>()).Where(order.Contains));

        // Yields a group before its members, depth first, which keeps the members in the order the
        // group holds them.
        static IEnumerable<Type> Flatten(EntitySystem system) =>
            [system.GetType(), .. (system as SystemGroup)?.Members.SelectMany(Flatten) ?? []];
    }

    [Fact]
    public void Random_play_breaks_nothing_and_leaves_nothing_behind() =>
        Assert.Empty(Playtest.BattleSoak.Play(firstSeed: 0, battles: 3));

    private sealed class Resource : IDisposable
    {
        public int Releases { get; private set; }

        public void Dispose() => Releases++;
    }
}
