/*
 * Checks which way red chooses to lay, swap or drop, and that a swap is carried out. The
 * constructor sets up one red barracks among blue and neutral buildings, and the tests shape the
 * choice by adding ways, levels and health trends. Expect runs a single work and compares its
 * source, destination, weight and replaced way. Only the last test hands such a finding to the
 * final work.
 */
using Wayhold.Game.Battle;
using static Wayhold.Game.Battle.AffiliationConstantID;
using static Wayhold.Game.Tests.OpponentScenario;

namespace Wayhold.Game.Tests;

/// <summary>Red has one barracks, which beats the stable and is beaten by the archery.</summary>
public sealed class WayWorkTests : IDisposable
{
    /// <summary>
    /// xUnit creates and disposes of an instance for each test, so ways and levels laid in one
    /// never reach another.
    /// </summary>
    private readonly TestBattle _battle = new();
    private readonly TestEntity _own;
    private readonly TestEntity _archery;
    private readonly TestEntity _stable;
    private readonly TestEntity _neutral;
    private readonly TestEntity _mine;

    public WayWorkTests()
    {
        _own = _battle.Building(PlayerRed);
        _archery = _battle.Building(PlayerBlue, kind: "Archery");
        _stable = _battle.Building(PlayerBlue, kind: "Stable");
        _neutral = _battle.Building(Neutral);
        _mine = _battle.Building(Neutral, kind: "Mine");
        _battle.Step();
    }

    public void Dispose() => ((IDisposable)_battle).Dispose();

    [Fact]
    public void Each_paving_work_picks_its_destination_and_weighs_it()
    {
        _battle.LayWay(_stable, _own);
        _own.Trending(GrowthType.Decrease).Get<BuildingLevelComponent>().level = 2;
        _archery.Trending(GrowthType.Increase);

        // With no checks asked for, the archery is picked although it beats barracks; the health
        // check in the next case passes over it because its health is rising.
        Expect(new PaveWayToAnyWork { RatingWeightConditions = [Pair(600, 3)] }, _archery, weight: 3);
        Expect(new PaveWayToAnyWork { IsCheckHealthDynamic = true }, _stable);
        // The stable is the one rival with a way to the barracks, and 11 is both weights together,
        // 1 + 10.
        Expect(new PaveWayToExistRivalWork { LevelPreponderanceWeight = 1, HealthDynamicWeight = 10 }, _stable, 11);
        Expect(new PaveWayStrongToWeakWork { HealthDynamicWeight = 1 }, _stable);
        Expect(new PaveWayStrongToWeakWork { Target = Neutral }, _neutral);
        Expect(new PaveWayToNeutralWork { Target = Neutral }, _neutral, weight: -8);
        // The weight 2 is the one for falling health alone; the opposite weight of 1 is not
        // earned.
        Expect(
            new PaveWayToMineWork { MineEntityKey = "Mine", Ignore = "", OppositeWeight = 1, DecreaseHealthWeight = 2 },
            _mine,
            weight: 2);
        Assert.Null(_battle.Consider(new PaveWayToMineWork { MineEntityKey = "Mine" }));
        // The barracks has no way of its own yet, so there is none to give up.
        Assert.Null(_battle.Consider(new RerouteWayToAnyWork { IsReroute = true }));
    }

    [Fact]
    public void Each_rerouting_work_picks_the_way_to_give_up()
    {
        // Level 2 gives the barracks room for two ways. They are indexed in the order laid: 0 to
        // the archery, 1 to the neutral building.
        _own.Get<BuildingLevelComponent>().level = 2;
        _battle.LayWay(_own, _archery);
        _battle.LayWay(_archery, _own);
        _battle.LayWay(_own, _neutral);
        _battle.LayWay(_stable, _own);
        _own.Trending(GrowthType.Decrease);

        // The archery's way is answered by one coming back, so the unanswered way at index 1 is
        // given up to face the stable.
        Expect(new RerouteWayToExistRivalWork { IsReroute = true, HealthDynamicWeight = 5 }, _stable, 5, replaced: 1);
        // Here the way to the stronger kind, index 0, is the one to go, and the way back from the
        // archery earns the 3.
        Expect(new RerouteWayStrongToWeakWork { IsReroute = true, OppositeWeight = 3 }, _stable, 3, replaced: 0);
        // An erased way has no new destination, hence the default entity.
        Expect(new EraserUnilateralWayWork(), default, replaced: 1);
        // Both ways are taken, so nothing can be paved without giving one up.
        Assert.Null(_battle.Consider(new PaveWayToAnyWork()));
        Assert.Null(_battle.Consider(new RerouteWayToAnyWork { IsReroute = true, IsCheckTimer = true }));
    }

    [Fact]
    public void A_way_to_a_weaker_kind_is_kept_and_gold_is_raided_only_while_thriving()
    {
        _battle.LayWay(_own, _stable);
        var raid = new RerouteWayToMineWork
        {
            IsReroute = true,
            MineEntityKey = "Mine",
            Ignore = "",
            AffiliationWeight = 1,
            SameUnionWayWeight = 10,
        };

        // Barracks beat stables, so the only way already leads to a weaker kind and is not given
        // up.
        Assert.Null(_battle.Consider(new RerouteWayStrongToWeakWork { IsReroute = true }));
        Assert.Null(_battle.Consider(raid));
        // The same raid that just failed succeeds once the health of the barracks is rising.
        _own.Trending(GrowthType.Increase);
        Expect(raid, _mine, weight: 1, replaced: 0);
        _archery.Get<HealthComponent>().Heal(1000);
        Expect(new RerouteWayToUnionWork { IsReroute = true }, _neutral, replaced: 0);
    }

    [Fact]
    public void An_obstacle_hides_a_destination_only_from_a_work_that_looks()
    {
        // The rock stands midway to the archery and leaves the stable in view.
        var between = (_own.Position + _archery.Position) / 2;
        _battle.Place("Rock", Neutral, between.X, between.Z);
        _battle.Step();

        Expect(new PaveWayToAnyWork(), _archery);
        Expect(new PaveWayToAnyWork { IsCheckObstacle = true }, _stable);
    }

    [Fact]
    public void A_reroute_swaps_the_way_within_one_frame()
    {
        _battle.LayWay(_own, _archery);

        _battle.Finish(new PlaceBuildingWayWork(), new TransferWayData(_own, _stable, replaceIndex: 0));
        _battle.Step();

        Assert.Equal([_stable], _own.Destinations);
        // A single way in the battle shows that the old one is gone and not merely joined by the
        // new one.
        Assert.Single(_battle.Ways);
    }

    /// <summary>
    /// The key stands on both sides so that a failure names the work. A replaced index of -1 means
    /// that no way is given up, and a failed condition shows as a null finding.
    /// </summary>
    private void Expect(IBehaviorWork work, TestEntity destination, float weight = 0, int replaced = -1) =>
        Assert.Equal(
            (work.Key, (new TransferWayData(_own, destination, replaced), weight)),
            (work.Key, _battle.Consider(work).Found<TransferWayData>()));
}
