/*
 * Builds a level as JSON from two sites and a mine, checks that LevelRules finds no fault in it
 * and then plays it. The same text goes to the rules and to TestBattle, so both judge the same
 * level. Blue acts through a purchase and a flick, red through the opponent that TestBattle adds.
 * The test passes once units of both sides are out on the field.
 */
using Newtonsoft.Json.Linq;
using Wayhold.Framework.Common;
using Wayhold.Game.App;
using Wayhold.Game.Battle;
using Wayhold.Game.Meta;
using static Wayhold.Game.Battle.AffiliationConstantID;

namespace Wayhold.Game.Tests;

/// <summary>Levels that the rules only just let through, fought by the opponent and by the player's gestures.</summary>
public sealed class PlayableLevelTests
{
    private const string Mine = """{ "id": "Mine", "transformPack": { "pX": -3, "pZ": -5 } }""";

    [Theory]
    [InlineData("Barracks", "", "Barracks", "")]
    [InlineData("Barracks", "", "BuildPoint", "")]
    [InlineData("BuildPoint", "", "Stable", "")]
    [InlineData("BuildPoint", "", "BuildPoint", "")]
    [InlineData("Archery", "2, 1", "Barracks", "1, 1")]
    public void A_level_that_the_rules_accept_is_played_by_both_sides(
        string blue, string blueLevel, string red, string redLevel)
    {
        var level = new JObject
        {
            ["entities"] = new JArray(Site(blue, PlayerBlue, -5, blueLevel), JObject.Parse(Mine),
                Site(red, PlayerRed, 5, redLevel)),
        }.ToString();
        using var battle = new TestBattle(level, withOpponent: true);
        var field = new LevelField(battle.Services.Resolve<BattleFigures>());
        // The battle's own figures and gold setting are used, so the rules judge by the values the
        // battle is played with.
        Assert.Empty(LevelRules.FindFaults(LevelPack.Parse(level), field, battle.Gold.Config));

        battle.Step();
        // A build point sends nothing, so blue needs a building before the flick. Red gets no such
        // help: its opponent has to buy one by itself.
        if (blue == EntityKeys.BuildPoint)
            BuildOn(battle, Find(battle, PlayerBlue, EntityKeys.BuildPoint));
        var (player, target) = (Find(battle, PlayerBlue, "sends"), Find(battle, Neutral, EntityKeys.Mine));
        battle.Flick(player.Position, target.Position);

        var marched = new HashSet<AffiliationConstantID>();
        // Stops as soon as both sides have been seen and gives up after 60 seconds. Sides are
        // collected over time, since blue's units may already have arrived when red's set out.
        for (var second = 0; second < 60 && marched.Count < 2; second++)
        {
            battle.StepSeconds(1);
            marched.UnionWith(battle.Units.Where(unit => FarFromEverySite(battle, unit)).Select(unit => unit.Side));
        }

        Assert.Equal([target], player.Destinations);
        Assert.Equal([PlayerBlue, PlayerRed], marched.Order());
    }

    private static JObject Site(string kind, AffiliationConstantID side, float z, string level)
    {
        var components = new JArray(
            new JObject { ["typeName"] = "AffiliationComponent", ["data"] = new JObject { ["value"] = $"{side}" } });
        // The text reads "level, maxLevels". An empty string splits into a single part, does not
        // match, and leaves the component out, so the site keeps its default levels. "2, 1" starts
        // a building above its own highest level.
        if (level.Split(", ") is [var at, var most])
        {
            components.Add(new JObject
            {
                ["typeName"] = "BuildingLevelComponent",
                ["data"] = new JObject
                {
                    ["level"] = int.Parse(at),
                    ["maxLevels"] = int.Parse(most),
                    ["growthFactor"] = 1.2f,
                    ["nextWayOnLevel"] = 2,
                },
            });
        }

        return new JObject
        {
            ["id"] = kind,
            ["transformPack"] = new JObject { ["pX"] = 3, ["pZ"] = z },
            ["components"] = components,
        };
    }

    /// <summary>Buys a barracks as the build pop-up does, and waits until it stands.</summary>
    private static void BuildOn(TestBattle battle, TestEntity plot)
    {
        // The build command takes no gold, so the purchase has to come first, and it must succeed
        // with the gold a level starts with.
        Assert.True(battle.Services.Resolve<BuildingPurchaseService>().TryPurchase(PlayerBlue, "Barracks"));
        battle.Build(plot);
        battle.Host.StepUntil(() => battle.Buildings.Any(site => site.Side == PlayerBlue && site.Kind == "Barracks"));
        battle.StepSeconds(1);
    }

    /// <summary>
    /// "sends" stands for whichever building of the side is not a mine, since its kind differs
    /// between the rows. Single fails the test if there is no match or more than one.
    /// </summary>
    private static TestEntity Find(TestBattle battle, AffiliationConstantID side, string kind) =>
        battle.All<AffiliationComponent>().Single(site => site.Side == side &&
            (kind == "sends" ? battle.Buildings.Contains(site) && site.Kind != EntityKeys.Mine : site.Kind == kind));

    private static bool FarFromEverySite(TestBattle battle, TestEntity unit) =>
        battle.Buildings.All(site => Vector3.Distance(site.Position, unit.Position) > 1.5f);
}
