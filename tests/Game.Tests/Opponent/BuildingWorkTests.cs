/*
 * Checks how the computer opponent, playing red, decides what to build and upgrade, and how it
 * carries those decisions out. A test sets up a battle, then passes condition works to Consider,
 * which yields a state of findings and weight, or null once a condition fails. Final works go to
 * Finish with hand-made findings, so they are tested apart from the conditions that would supply
 * them. Both act for red, so blue is the rival throughout.
 */
using Wayhold.Game.Battle;
using Wayhold.Game.Entities;
using static Wayhold.Game.Battle.AffiliationConstantID;
using static Wayhold.Game.Tests.OpponentScenario;

namespace Wayhold.Game.Tests;

public sealed class BuildingWorkTests
{
    [Fact]
    public void The_counter_to_the_newest_building_goes_on_the_last_point_in_sight_of_it()
    {
        // The stable is blue's newest building, and barracks beat stables. Red's archery is newer
        // still but belongs to red, and it stands at (0, 0), squarely between the point at (0, 6)
        // and the stable at (0, -6). That leaves red's points at (-4, 4) and (4, 4), of which the
        // later one wins.
        using var battle = new TestBattle();
        battle.Building(PlayerBlue, kind: "Barracks", at: (4, -6)).BuiltAt(1);
        battle.Building(PlayerBlue, kind: "Stable", at: (0, -6)).BuiltAt(2);
        battle.Building(PlayerRed, kind: "Archery", at: (0, 0)).BuiltAt(3);
        battle.BuildPoint(PlayerRed, (-4, 4));
        var inSight = battle.BuildPoint(PlayerRed, (4, 4));
        battle.BuildPoint(PlayerRed, (0, 6));
        battle.BuildPoint(PlayerBlue, (-4, -6));
        battle.Step();

        var state = battle.Consider(
            new FindFreeRelevantPlaceWork(),
            new SelectBuildingTypeWork
            {
                BuildBuildingSelector = BuildBuildingSelector.Strong,
                RatingWeightConditions = [Pair(600, 3), Pair(501, 2), Pair(500, 10)],
            });

        // The weight 5 is 3 + 2: the pairs for 600 and 501 count, and the pair for 500 does not.
        Assert.Equal((new(inSight), 5), state.Found<TransferBuildPointData>());
        Assert.Equal(new("Barracks"), state!.GetTransferData<TransferBuildTargetData>());
    }

    /// <summary>
    /// The second stable in the first row adds nothing, as kinds matter and not numbers. With all
    /// three kinds owned there is no finding, so the expected kind is null.
    /// </summary>
    [Theory]
    [InlineData("Barracks Stable Stable", "Archery")]
    [InlineData("Barracks Archery Stable", null)]
    public void A_missing_kind_is_one_that_the_side_itself_lacks(string owned, string? missing)
    {
        using var battle = new TestBattle();
        // Blue's archery must not pass for one of red's, or the first row would find nothing
        // missing.
        battle.Building(PlayerBlue, kind: "Archery");
        foreach (var key in owned.Split())
            battle.Building(PlayerRed, kind: key);

        var (kind, _) = battle.Consider(new FindUniqueBuildingWork()).Found<TransferBuildTargetData>();

        Assert.Equal(missing, kind?.value.ToString());
    }

    /// <summary>
    /// Red's building is a barracks. An even duel still yields a finding, with weight 0. In the
    /// second row the foe is a level ahead, gaining health and of the stronger kind, which earns 1
    /// + 10 + 100 = 111. A foe one level behind or three ahead yields no finding.
    /// </summary>
    [Theory]
    [InlineData(1, 1, "Barracks", GrowthType.None, 0)]
    [InlineData(1, 2, "Archery", GrowthType.Increase, 111)]
    [InlineData(2, 1, "Archery", GrowthType.None, null)]
    [InlineData(1, 4, "Archery", GrowthType.None, null)]
    public void A_duel_calls_for_an_upgrade_by_how_badly_it_stands(
        int ownLevel, int foeLevel, string foeKind, GrowthType foeGrowth, int? weight)
    {
        using var battle = new TestBattle();
        var own = battle.Building(PlayerRed, level: ownLevel);
        var foe = battle.Building(PlayerBlue, kind: foeKind, level: foeLevel);
        var work = new FindBuildingWithOppositeWayWork
        {
            LevelPreponderanceWeight = 1,
            HealthDynamicWeight = 10,
            StrongerWeight = 100,
        };
        // One way is not yet a duel: the work must fail until the foe's way runs back along it.
        battle.LayWay(own, foe);
        Assert.Null(battle.Consider(work));
        battle.LayWay(foe.Trending(foeGrowth), own);

        // A failed condition comes back from Found as (null, 0), so only the finding tells it from
        // an even duel of weight 0.
        Assert.Equal(
            (weight is null ? null : new(own), weight ?? 0), battle.Consider(work).Found<TransferUpgradeData>());
    }

    [Theory]
    [InlineData("Archery", 1, true)]
    [InlineData("Archery", 2, false)]
    [InlineData("Stable", 1, false)]
    public void The_neighbour_that_beats_the_newest_building_gets_its_second_way(string kind, int level, bool holds)
    {
        // Blue's barracks counts as the newest because the work looks at blue only; red's
        // neighbour is built later. The neighbour must be of the kind that beats barracks and
        // still be at level 1.
        using var battle = new TestBattle();
        var newest = battle.Building(PlayerBlue).BuiltAt(1);
        battle.LayWay(newest, battle.Building(PlayerRed, kind: kind, level: level).BuiltAt(2));

        Assert.Equal(holds, battle.Consider(new UpgradeRelevantBuildingWork { Target = PlayerBlue }) is not null);
    }

    [Fact]
    public void Each_point_and_each_level_is_paid_for_once()
    {
        using var battle = new TestBattle();
        var (point, keep) = (battle.BuildPoint(PlayerRed), battle.Building(PlayerRed, level: 3));
        battle.Gold.GoldStorage[PlayerRed] = 1000;

        // The inner loop repeats both orders before the battle steps, and the outer loop repeats
        // them in later frames, so a double payment would show in either case.
        for (var frame = 0; frame < 3; frame++, battle.Step())
        {
            for (var order = 0; order < 2; order++)
            {
                battle.Finish(
                    new BuildBuildingWork(), new TransferBuildTargetData("Stable"), new TransferBuildPointData(point));
                battle.Finish(new UpgradeBuildingWorker(), new TransferUpgradeData(keep));
            }
        }

        // Six orders of each sort leave one new stable beside the keep and raise the keep from 3
        // to 4, for 100 gold in all.
        Assert.Equal((900, 4, 2), (battle.Gold.GoldStorage[PlayerRed], keep.Level, battle.Buildings.Length));
    }

    [Fact]
    public void A_final_work_whose_record_is_missing_or_stale_completes_without_acting()
    {
        using var battle = new TestBattle();
        // Red holds own, blue holds lost, and gone is destroyed below while findings still refer
        // to it.
        var (own, lost, gone) = (battle.Building(PlayerRed), battle.Building(PlayerBlue), battle.Building(PlayerRed));
        var point = new TransferBuildPointData(battle.BuildPoint(PlayerRed));
        battle.LayWay(own, lost);
        battle.Entities.ViewManager().Destroy(battle.Entities, gone);
        battle.Gold.GoldStorage[PlayerRed] = 0;
        (IBehaviorWork Work, ITransferData[] Findings)[] cases =
        [
            (new BuildBuildingWork(), [point]),
            (new BuildBuildingWork(), [point, new TransferBuildTargetData("")]),
            (new BuildBuildingWork(), [new TransferBuildTargetData("Stable")]),
            (new BuildBuildingWork(), [new TransferBuildTargetData("Stable"), new TransferBuildPointData(gone)]),
            (new UpgradeBuildingWorker(), []),
            (new UpgradeBuildingWorker(), [new TransferUpgradeData(lost)]),
            (new UpgradeBuildingWorker(), [new TransferUpgradeData(gone)]),
            (new PlaceBuildingWayWork(), []),
            (new PlaceBuildingWayWork(), [new TransferWayData(lost, own)]),
            (new PlaceBuildingWayWork(), [new TransferWayData(gone, own)]),
            (new PlaceBuildingWayWork(), [new TransferWayData(own, gone, replaceIndex: 0)]),
            (new PlaceBuildingWayWork(), [new TransferWayData(own, default, replaceIndex: 1)]),
            (new ApplySpellWork(), []),
        ];

        // A stale order has to end as Complete, without an exception or another status.
        Assert.All(cases, each => Assert.Equal(Status.Complete, battle.Finish(each.Work, each.Findings)));

        // Stepping first lets a wrongly laid or removed way show. The way from own to lost must
        // survive even the orders that name its index 0 with a destroyed destination, or index 1,
        // which does not exist.
        battle.Step();
        Assert.Equal([lost], own.Destinations);
        Assert.Empty(lost.Destinations);
    }

    [Theory]
    [InlineData(3, 1, false, true)]
    [InlineData(2, 1, false, false)]
    [InlineData(1, 3, false, false)]
    [InlineData(1, 3, true, true)]
    public void A_lead_counts_only_the_two_sides(int blue, int red, bool isOwnLead, bool holds)
    {
        using var battle = new TestBattle();
        // Were this building counted as blue's, the row with 2 against 1 would become 3 against 1
        // and wrongly reach the lead of 2.
        battle.Building(Neutral);
        foreach (var side in Enumerable.Repeat(PlayerBlue, blue).Concat(Enumerable.Repeat(PlayerRed, red)))
            battle.Building(side);

        var state = battle.Consider(
            new HasBuildingWork(),
            new PreponderanceBuildingWork { Rival = PlayerBlue, Amount = 2, Weight = 7, IsReverseCounter = isOwnLead });

        // The reverse counter turns the comparison round: 1 against 3 fails as blue's lead but
        // holds as red's.
        Assert.Equal(holds ? 7 : null, state?.currentWeight);
    }
}
