using Wayhold.Engine.Entities;
using Wayhold.Framework.Common;
using Wayhold.Game.Battle;
using static Wayhold.Game.Battle.AffiliationConstantID;

namespace Wayhold.Game.Tests;

public sealed class UnitTests : IDisposable
{
    private readonly TestBattle _battle = new();
    private readonly TestEntity _south;
    private readonly TestEntity _north;
    private readonly Entity _way;

    public UnitTests()
    {
        (_south, _north) = (_battle.Building(PlayerBlue, at: (0, -7)), _battle.Building(PlayerRed, at: (0, 7)));
        _way = _battle.Entities.Create();
    }

    [Theory]
    [InlineData(new[] { 0, 0 }, 0, 1)]
    [InlineData(new[] { 0, 2 }, 1, 3)]
    [InlineData(new[] { 0, 0, 0 }, 0, 2)]
    [InlineData(new[] { 1, 0, 2 }, 2, 3)]
    [InlineData(new[] { 0, 1, 2, 0 }, 2, 4)]
    public void Merging_gives_every_troop_exactly_once_to_the_most_powerful(int[] powers, int survivor, int power)
    {
        var units = powers.Select((_, index) => Blue(troops: 1 << index, z: index * 0.05f)).ToArray();
        foreach (var (unit, start) in units.Zip(powers))
            unit.Get<MergeComponent>().power = start;

        _battle.Step();

        var all = (1 << powers.Length) - 1;
        Assert.Equal([units[survivor]], _battle.Units);
        Assert.Equal(new HealthComponent(all, all), units[survivor].Get<HealthComponent>());
        Assert.Equal(power, units[survivor].Get<MergeComponent>().power);
    }

    [Fact]
    public void Only_units_of_one_kind_side_and_way_that_are_within_both_radii_merge()
    {
        Blue(5, z: 0).Get<MergeComponent>().distance = 2;
        Blue(5, z: 1).Get<MergeComponent>().distance = 0.5f;
        Blue(5, z: 0, kind: "Rider");
        _battle.Unit(PlayerRed, 5, Vector3.Zero, _north, _way);
        _battle.Unit(PlayerBlue, 5, Vector3.Zero, _north, _battle.Entities.Create());

        _battle.Step();

        Assert.Equal(5, _battle.Units.Length);
    }

    [Fact]
    public void Blows_follow_troops_damage_and_resistance_and_the_victor_walks_on()
    {
        var (striker, victim) = (Blue(10, z: 0), Red(8, z: 2, kind: "Rider"));
        striker.Get<DamageComponent>().unitDamage = 0.5f;
        striker.Get<AttackComponent>().attackTimer = ManualTimers.Once(0.5f);
        striker.Get<AttackComponent>().rollback = 0.25f;
        victim.Get<DamageComponent>().unitDamage = 0;
        victim.Get<DamageResistanceSharedComponent>().resistances = [new("Archer", 0.9f), new("Soldier", 0.2f)];

        _battle.Host.StepUntil(() => striker.Get<AttackComponent>().IsHasTarget());
        var stand = striker.Position;
        Assert.Equal(0.5, SecondsUntil(() => victim.Health < 8), tolerance: 0.04);
        Assert.Equal((4, stand), (victim.Health, striker.Position));

        Assert.Equal(0.75, SecondsUntil(() => !victim.IsAlive), tolerance: 0.04);
        Assert.True(striker.Position.Z > stand.Z);
    }

    [Theory]
    [InlineData("head-on", true)]
    [InlineData("from behind", false)]
    [InlineData("on another way", false)]
    [InlineData("on an erased way", true)]
    [InlineData("behind a friend", false)]
    [InlineData("behind a friend, penetrating", true)]
    public void A_unit_engages_only_an_enemy_that_faces_it_on_its_way(string meeting, bool engages)
    {
        var archer = Blue(5, z: 0, kind: "Archer");
        archer.Get<AttackComponent>().isPenetrating = meeting.EndsWith("penetrating");
        var way = meeting.EndsWith(" way") ? _battle.Entities.Create() : _way;
        _battle.Unit(PlayerRed, 5, new Vector3(0, 0, 1.5f), meeting == "from behind" ? _north : _south, way);
        if (meeting == "on an erased way")
            _battle.Entities.Destroy(way);
        if (meeting.StartsWith("behind a friend"))
            _battle.Unit(PlayerBlue, 5, new Vector3(0, 0, 0.8f), _south, _way);

        _battle.Step(3);

        Assert.Equal(engages, archer.Get<AttackComponent>().IsHasTarget());
    }

    [Fact]
    public void Hasted_riders_do_not_pass_through_each_other_in_slow_frames()
    {
        for (var gap = 3f; gap < 4; gap += 0.05f)
        {
            TestEntity[] riders = [Blue(50, z: 0, kind: "Rider"), Red(50, gap, kind: "Rider")];
            foreach (var rider in riders)
                rider.Get<MoveSpeedStatModificationComponent>().factor = 2;

            for (var frame = 0; frame < 7; frame++)
                _battle.Host.RunFrame(0.1f);

            Assert.True(riders[0].Position.Z < riders[1].Position.Z);
            Array.ForEach(riders, rider => _battle.Entities.QueueDestruction(rider));
        }
    }

    [Theory]
    [InlineData("Barracks", 5)]
    [InlineData("Barracks", 11)]
    [InlineData("Archery", 5)]
    [InlineData("Archery", 11)]
    [InlineData("Stable", 5)]
    [InlineData("Stable", 11)]
    public void Each_kind_falls_to_the_next_in_the_ring_even_with_the_first_move(string kind, float distance)
    {
        var stronger = _battle.Services.Resolve<CompBehaviorConfig>().GetStronger(kind).ToString();
        var weak = _battle.Building(PlayerBlue, kind: kind, at: (4, 0));
        var strong = _battle.Building(PlayerRed, kind: stronger, at: (4, distance));
        _battle.LayWay(weak, strong);
        _battle.StepSeconds(0.5f);
        _battle.LayWay(strong, weak);

        _battle.Host.StepUntil(() => weak.Side == strong.Side, maxFrames: 60 * 60);

        Assert.Equal(PlayerRed, weak.Side);
    }

    [Fact]
    public void A_paused_unit_and_a_frozen_field_stand_still()
    {
        var (walker, paused) = (Blue(5, z: 0), Blue(5, z: -3));
        _battle.Entities.SetEnabled<PauseComponent>(paused, true);
        _battle.Step(10);
        var reached = walker.Position;

        _battle.System<MoveOnLineSystem>().ManualEnabled = false;
        _battle.Step(10);

        Assert.True(reached.Z > 0);
        Assert.Equal((reached, -3), (walker.Position, paused.Position.Z));
    }

    [Fact]
    public void A_gate_opens_for_its_own_side_while_it_is_near()
    {
        var own = _battle.Wrap(_battle.Place("Gate", PlayerBlue, 0, 0));
        var other = _battle.Wrap(_battle.Place("Gate", PlayerRed, 0, 0));
        var unit = Blue(5, z: -3);

        _battle.Host.StepUntil(() => own.Get<GateComponent>().isOpened);
        Assert.Equal(-own.Get<GateComponent>().distance, unit.Position.Z, tolerance: 0.1);
        Assert.False(other.Get<GateComponent>().isOpened);

        _battle.Host.StepUntil(() => !own.Get<GateComponent>().isOpened);
        Assert.Equal(own.Get<GateComponent>().distance, unit.Position.Z, tolerance: 0.1);
    }

    [Fact]
    public void The_balance_sums_the_two_sides_and_times_the_lead()
    {
        var interval = _battle.Services.Resolve<App.BattleFigures>().BalanceSeconds;
        (_south.Get<HealthComponent>().value, _north.Get<HealthComponent>().value) = (40, 40);
        _battle.Building(Neutral, 25);
        var seen = new List<GlobalHealthDynamicComponent>();
        _battle.Bus.Subscribe<GlobalHealthDynamicSignal>(signal => seen.Add(signal.value));

        _battle.Step();
        _battle.Building(PlayerBlue, 10);
        _battle.Host.StepUntil(() => seen.Count == 3);

        Assert.Equal([(40, 40), (50, 40), (50, 40)], seen.Select(each => (each.firstHealth, each.secondHealth)));
        Assert.Equal([GrowthType.None, GrowthType.Increase, GrowthType.Increase], seen.Select(each => each.growth));
        Assert.Equal([0, interval], seen.Skip(1).Select(each => each.growthTime));
    }

    public void Dispose() => ((IDisposable)_battle).Dispose();

    private TestEntity Blue(int troops, float z, string kind = "Soldier") =>
        _battle.Unit(PlayerBlue, troops, new Vector3(0, 0, z), _north, _way, kind);

    private TestEntity Red(int troops, float z, string kind = "Soldier") =>
        _battle.Unit(PlayerRed, troops, new Vector3(0, 0, z), _south, _way, kind);

    private double SecondsUntil(Func<bool> condition)
    {
        var start = Time.Elapsed;
        _battle.Host.StepUntil(condition);
        return Time.Elapsed - start;
    }
}
