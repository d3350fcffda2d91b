/*
 * Tests how units merge, fight, walk and open gates, how buildings fall to one another, and how
 * the balance of the two sides is signalled. Nearly all of them start from a Lane, whose blue
 * units walk toward +Z and red ones toward -Z on one shared way. They set component fields by hand
 * before the first frame, step the battle, and read the components back. The opponent is held
 * back, so whatever happens comes from what the test placed.
 */
using Wayhold.Engine.Entities;
using Wayhold.Framework.Common;
using Wayhold.Game.Battle;
using static Wayhold.Game.Battle.AffiliationConstantID;

namespace Wayhold.Game.Tests;

public sealed class UnitTests
{
    /// <summary>
    /// Each row gives the starting powers in order of placing, the index of the unit that must
    /// remain, and its final power. That power is not the start plus the number of units taken in:
    /// from { 1, 0, 2 } the last unit ends at 3, though two others are gone.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 0 }, 0, 1)]
    [InlineData(new[] { 0, 2 }, 1, 3)]
    [InlineData(new[] { 0, 0, 0 }, 0, 2)]
    [InlineData(new[] { 1, 0, 2 }, 2, 3)]
    [InlineData(new[] { 0, 1, 2, 0 }, 2, 4)]
    public void Merging_gives_every_troop_exactly_once_to_the_most_powerful(int[] powers, int survivor, int power)
    {
        using var lane = new Lane();
        // Troops are powers of two, so losing or doubling any one unit changes the sum: three
        // units hold 1, 2 and 4, and the survivor must hold 7. They stand 0.05 apart, near enough
        // to merge in one frame.
        var units = powers.Select((_, index) => lane.Blue(troops: 1 << index, z: index * 0.05f)).ToArray();
        foreach (var (unit, start) in units.Zip(powers))
            unit.Get<MergeComponent>().power = start;

        lane.Step();

        var all = (1 << powers.Length) - 1;
        Assert.Equal([units[survivor]], lane.Units);
        Assert.Equal(new HealthComponent(all, all), units[survivor].Get<HealthComponent>());
        Assert.Equal(power, units[survivor].Get<MergeComponent>().power);
    }

    /// <summary>
    /// The first two units stand 1 apart, inside the radius of 2 but outside that of 0.5, so one
    /// radius alone must not be enough. The other three share the first one's place and differ from
    /// it only in kind, in side or in way.
    /// </summary>
    [Fact]
    public void Only_units_of_one_kind_side_and_way_that_are_within_both_radii_merge()
    {
        using var lane = new Lane();
        lane.Blue(5, z: 0).Get<MergeComponent>().distance = 2;
        lane.Blue(5, z: 1).Get<MergeComponent>().distance = 0.5f;
        lane.Blue(5, z: 0, kind: "Rider");
        lane.Unit(PlayerRed, 5, Vector3.Zero, lane.North, lane.Way);
        lane.Unit(PlayerBlue, 5, Vector3.Zero, lane.North, lane.Entities.Create());

        lane.Step();

        Assert.Equal(5, lane.Units.Length);
    }

    /// <summary>
    /// A blow takes 10 troops × 0.5 damage × (1 - 0.2) resistance = 4, so the victim goes from 8 to
    /// 4 and then to 0. The entry for archers comes first in the list and must be passed over, as
    /// the striker is a soldier.
    /// </summary>
    [Fact]
    public void Blows_follow_troops_damage_and_resistance_and_the_victor_walks_on()
    {
        using var lane = new Lane();
        var (striker, victim) = (lane.Blue(10, z: 0), lane.Red(8, z: 2, kind: "Rider"));
        striker.Get<DamageComponent>().unitDamage = 0.5f;
        striker.Get<AttackComponent>().attackTimer = ManualTimers.Once(0.5f);
        striker.Get<AttackComponent>().rollback = 0.25f;
        // Without damage from the victim the striker keeps its 10 troops, so the second blow is as
        // strong as the first.
        victim.Get<DamageComponent>().unitDamage = 0;
        victim.Get<DamageResistanceSharedComponent>().resistances = [new("Archer", 0.9f), new("Soldier", 0.2f)];

        lane.Host.StepUntil(() => striker.Get<AttackComponent>().IsHasTarget());
        // Noted once the target is held: the striker must not move from here while it fights, and
        // must be beyond it after the kill.
        var stand = striker.Position;
        Assert.Equal(0.5, lane.SecondsUntil(() => victim.Health < 8), tolerance: 0.04);
        Assert.Equal((4, stand), (victim.Health, striker.Position));

        // The second blow waits for the rollback as well as the timer, 0.25 + 0.5, while the first
        // took only the 0.5 of the timer.
        Assert.Equal(0.75, lane.SecondsUntil(() => !victim.IsAlive), tolerance: 0.04);
        Assert.True(striker.Position.Z > stand.Z);
    }

    /// <summary>
    /// With 10 troops and a damage of 1 either blow would kill. The blue unit, placed first, must
    /// come out untouched; if both blows were struck, both healths would be 0.
    /// </summary>
    [Fact]
    public void Of_two_deadly_blows_in_one_update_only_the_first_is_struck()
    {
        using var lane = new Lane();
        TestEntity[] duel = [lane.Blue(10, z: 0), lane.Red(10, z: 2)];
        foreach (var unit in duel)
            unit.Get<DamageComponent>().unitDamage = 1;
        lane.Host.StepUntil(() => duel.All(unit => unit.Get<AttackComponent>().IsHasTarget()));

        // Both timers are run down together, so that both blows fall due in the same update.
        foreach (var unit in duel)
            unit.Get<AttackComponent>().attackTimer.currentTime = 0;
        lane.Step();

        Assert.Equal([10, 0], duel.Select(unit => unit.Health));
    }

    /// <summary>
    /// The text of each case also steers the setup: its beginning and ending decide which way the
    /// enemy is on, whether a friend stands between, and whether the archer penetrates.
    /// </summary>
    [Theory]
    [InlineData("head-on", true)]
    [InlineData("from behind", false)]
    [InlineData("on another way", false)]
    [InlineData("on an erased way", true)]
    [InlineData("behind a friend", false)]
    [InlineData("behind a friend, penetrating", true)]
    public void A_unit_engages_only_an_enemy_that_faces_it_on_its_way(string meeting, bool engages)
    {
        using var lane = new Lane();
        var archer = lane.Blue(5, z: 0, kind: "Archer");
        archer.Get<AttackComponent>().isPenetrating = meeting.EndsWith("penetrating");
        // The enemy gets a way of its own in both cases that end in " way". In one of them that
        // way is destroyed after the enemy is placed, and the enemy must then be engaged although
        // it was never on the archer's way.
        var way = meeting.EndsWith(" way") ? lane.Entities.Create() : lane.Way;
        lane.Unit(PlayerRed, 5, new Vector3(0, 0, 1.5f), meeting == "from behind" ? lane.North : lane.South, way);
        if (meeting == "on an erased way")
            lane.Entities.Destroy(way);
        if (meeting.StartsWith("behind a friend"))
            lane.Unit(PlayerBlue, 5, new Vector3(0, 0, 0.8f), lane.South, lane.Way);

        lane.Step(3);

        Assert.Equal(engages, archer.Get<AttackComponent>().IsHasTarget());
    }

    /// <summary>
    /// The gap grows by 0.05 from pair to pair, so that the riders meet at different moments within
    /// a frame of 0.1 seconds. A check that looked only at where they stand after each frame could
    /// miss some of these meetings.
    /// </summary>
    [Fact]
    public void Hasted_riders_do_not_pass_through_each_other_in_slow_frames()
    {
        using var lane = new Lane();
        for (var gap = 3f; gap < 4; gap += 0.05f)
        {
            TestEntity[] riders = [lane.Blue(50, z: 0, kind: "Rider"), lane.Red(50, gap, kind: "Rider")];
            foreach (var rider in riders)
                rider.Get<MoveSpeedStatModificationComponent>().factor = 2;

            for (var frame = 0; frame < 7; frame++)
                lane.Host.RunFrame(0.1f);

            Assert.True(riders[0].Position.Z < riders[1].Position.Z);
            // Each pair is cleared away before the next is placed on the same line.
            Array.ForEach(riders, rider => lane.Entities.QueueDestruction(rider));
        }
    }

    /// <summary>
    /// Both buildings keep the health and level of their kind, and the weaker one sends units for
    /// half a second before the other answers. The two distances try a short and a long walk.
    /// </summary>
    [Theory]
    [InlineData("Barracks", 5)]
    [InlineData("Barracks", 11)]
    [InlineData("Archery", 5)]
    [InlineData("Archery", 11)]
    [InlineData("Stable", 5)]
    [InlineData("Stable", 11)]
    public void Each_kind_falls_to_the_next_in_the_ring_even_with_the_first_move(string kind, float distance)
    {
        using var lane = new Lane();
        var stronger = lane.Services.Resolve<CompBehaviorConfig>().GetStronger(kind).ToString();
        var weak = lane.Building(PlayerBlue, kind: kind, at: (4, 0));
        var strong = lane.Building(PlayerRed, kind: stronger, at: (4, distance));
        lane.LayWay(weak, strong);
        lane.StepSeconds(0.5f);
        lane.LayWay(strong, weak);

        // Stops when either building has taken the other, so the assertion below tells which of
        // them won, or fails at the wait after 3600 frames.
        lane.Host.StepUntil(() => weak.Side == strong.Side, maxFrames: 60 * 60);

        Assert.Equal(PlayerRed, weak.Side);
    }

    [Fact]
    public void A_paused_unit_and_a_frozen_field_stand_still()
    {
        using var lane = new Lane();
        var (walker, paused) = (lane.Blue(5, z: 0), lane.Blue(5, z: -3));
        lane.Entities.SetEnabled<PauseComponent>(paused, true);
        lane.Step(10);
        var reached = walker.Position;

        lane.System<MoveOnLineSystem>().ManualEnabled = false;
        lane.Step(10);

        // Shows that the walker did move before the system was stopped; otherwise its standing
        // still afterwards would prove nothing.
        Assert.True(reached.Z > 0);
        Assert.Equal((reached, -3), (walker.Position, paused.Position.Z));
    }

    /// <summary>
    /// Gates of both sides stand on the same spot, so only their side can explain why one opens and
    /// the other does not. The unit comes from z = -3, and the gate must open at -distance and
    /// close again at +distance.
    /// </summary>
    [Fact]
    public void A_gate_opens_for_its_own_side_while_it_is_near()
    {
        using var lane = new Lane();
        var own = lane.Wrap(lane.Place("Gate", PlayerBlue, 0, 0));
        var other = lane.Wrap(lane.Place("Gate", PlayerRed, 0, 0));
        var unit = lane.Blue(5, z: -3);

        lane.Host.StepUntil(() => own.Get<GateComponent>().isOpened);
        Assert.Equal(-own.Get<GateComponent>().distance, unit.Position.Z, tolerance: 0.1);
        Assert.False(other.Get<GateComponent>().isOpened);

        lane.Host.StepUntil(() => !own.Get<GateComponent>().isOpened);
        Assert.Equal(own.Get<GateComponent>().distance, unit.Position.Z, tolerance: 0.1);
    }

    /// <summary>
    /// Expects three signals: 40 to 40 with no lead, 50 to 40 when the lead begins at time 0, and
    /// the same sums one interval later. The neutral building's 25 must appear in neither sum.
    /// </summary>
    [Fact]
    public void The_balance_sums_the_two_sides_and_times_the_lead()
    {
        using var lane = new Lane();
        var interval = lane.Services.Resolve<App.BattleFigures>().BalanceSeconds;
        (lane.South.Get<HealthComponent>().value, lane.North.Get<HealthComponent>().value) = (40, 40);
        lane.Building(Neutral, 25);
        var seen = new List<GlobalHealthDynamicComponent>();
        lane.Bus.Subscribe<GlobalHealthDynamicSignal>(signal => seen.Add(signal.value));

        lane.Step();
        lane.Building(PlayerBlue, 10);
        lane.Host.StepUntil(() => seen.Count == 3);

        Assert.Equal([(40, 40), (50, 40), (50, 40)], seen.Select(each => (each.firstHealth, each.secondHealth)));
        Assert.Equal([GrowthType.None, GrowthType.Increase, GrowthType.Increase], seen.Select(each => each.growth));
        Assert.Equal([0, interval], seen.Skip(1).Select(each => each.growthTime));
    }

    /// <summary>A battle with a blue and a red building, and a way between them that neither sends along.</summary>
    private sealed class Lane : TestBattle
    {
        public Lane()
        {
            (South, North) = (Building(PlayerBlue, at: (0, -7)), Building(PlayerRed, at: (0, 7)));
            // A bare entity without an edge, which is enough for units to count as being on the
            // same way.
            Way = Entities.Create();
        }

        public TestEntity South { get; }

        public TestEntity North { get; }

        public Entity Way { get; }

        public TestEntity Blue(int troops, float z, string kind = "Soldier") =>
            Unit(PlayerBlue, troops, new Vector3(0, 0, z), North, Way, kind);

        public TestEntity Red(int troops, float z, string kind = "Soldier") =>
            Unit(PlayerRed, troops, new Vector3(0, 0, z), South, Way, kind);

        /// <summary>
        /// Measures in game time, which moves on by whole frames, so callers compare the result
        /// with a tolerance.
        /// </summary>
        public double SecondsUntil(Func<bool> condition)
        {
            var start = Time.Elapsed;
            Host.StepUntil(condition);
            return Time.Elapsed - start;
        }
    }
}
