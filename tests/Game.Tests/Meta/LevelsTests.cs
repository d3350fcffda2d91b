/*
 * Checks how a level number picks a level, how a stored level record is read and written back, how
 * a scene pack turns into buildings and obstacles, and how a currency record is filled up. The
 * level and currency tests build their objects directly and need no running game. The pack test
 * hands its text to a TestBattle and takes one step before it looks at the entities.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Wayhold.Framework.Offers;
using Wayhold.Game.Battle;
using Wayhold.Game.Entities;
using Wayhold.Game.Meta;
using static Wayhold.Game.Battle.AffiliationConstantID;

namespace Wayhold.Game.Tests;

public sealed class LevelsTests
{
    /// <summary>
    /// A capital letter marks a reusable level. With "aBC", numbers 0 to 2 play a, B, C, and from 3
    /// on B and C take turns. With "abc" nothing is reusable, so number 3 starts again at a.
    /// </summary>
    [Theory]
    [InlineData("aBC", "aBCBCBC")]
    [InlineData("abC", "abCCCCC")]
    [InlineData("abc", "abcabca")]
    public void Past_the_last_level_the_reusable_ones_repeat_or_else_all(string reusableInCapitals, string played)
    {
        var levels = reusableInCapitals
            .Select(name => new LevelParams { SceneName = $"{name}", IsReusable = char.IsUpper(name) });
        var service = new LevelsService(new LevelsConfig { Levels = [.. levels] }, new LevelsStorageData());

        foreach (var (number, name) in played.Index())
        {
            service.GoToLevel(number);
            // The number keeps growing while the name cycles, so both are compared.
            Assert.Equal((number, $"{name}"), (service.LevelNumber, service.LevelName));
        }
    }

    [Fact]
    public void A_level_number_below_zero_has_no_level()
    {
        var config = new LevelsConfig { Levels = [new() { SceneName = "a", IsReusable = true }] };

        Assert.Equal("a", config.GetLevelParams(0).SceneName);
        // A reusable level does not make -1 wrap round to the end of the list.
        Assert.Throws<ArgumentOutOfRangeException>(() => config.GetLevelParams(-1));
    }

    [Theory]
    [InlineData(4, 4)]
    [InlineData(-3, 0)]
    public void The_record_keeps_its_number_and_reads_a_negative_one_as_zero(int stored, int read)
    {
        var record = new LevelsStorageData();
        record.Load(JsonConvert.DeserializeObject<LevelsStorageData>($$"""{"levelNumber": {{stored}}}""")!);
        var saves = 0;
        // Attached after Load, so that a notification raised by loading is not counted.
        record.PropertyChanged += (_, _) => saves++;

        // Writes back what the record should already hold. For a stored -3 that is 0, so a change
        // notice here would mean the negative number was still inside.
        record.LevelNumber = read;

        Assert.Equal(0, saves);
        // Pins the written shape, in which the number stands under both spellings. The order of
        // members does not matter to DeepEquals.
        var expected = new { levelNumber = read, Key = "levels", Collection = "LevelsStorageData", LevelNumber = read };
        Assert.True(JToken.DeepEquals(JObject.FromObject(expected), JObject.FromObject(record)));
    }

    [Fact]
    public void A_pack_is_read_in_its_stored_and_its_handwritten_form_and_skips_unknown_components()
    {
        // Stable has full type names and data as JSON inside a string; Mine has a short name, data
        // as an object and a transform with most members left out.
        using var battle = new TestBattle("""
            { "entities": [
              { "id": "Stable",
                "transformPack": { "pX": 1, "pY": 0, "pZ": 2, "rX": 0, "rY": 0, "rZ": 0, "sX": 2, "sY": 2, "sZ": 2 },
                "components": [
                  { "typeName": "Game.Main.Core.AffiliationComponent", "data": "{\"value\":3}" },
                  { "typeName": "System.IO.FileInfo", "data": "{}" },
                  { "typeName": "Game.Main.Core.ECV.LevelGuidComponent", "data": "{\"value\":5}" }] },
              { "id": "Mine", "transformPack": { "pZ": -4 },
                "components": [{ "typeName": "HealthComponent", "data": { "value": 3, "max": 9 } }] },
              { "id": "Wall", "transformPack": { "pZ": 5, "rY": 90, "sX": 3 } }] }
            """);
        battle.Step();

        var stable = battle.Buildings.Single(each => each.Kind == "Stable");
        var mine = battle.Buildings.Single(each => each.Kind == "Mine");
        Assert.Equal((PlayerRed, new Vector3(1, 0, 2)), (stable.Side, stable.Position));
        // This component follows the unknown one in the pack, so skipping must not end the reading
        // of the list.
        Assert.Equal(5, stable.Get<LevelGuidComponent>().value);
        Assert.Equal((Neutral, new HealthComponent(3, 9)), (mine.Side, mine.Get<HealthComponent>()));
        // Mine states no scale and gets 1.
        Assert.Equal([2, 1], new[] { stable, mine }.Select(each => each.Get<Engine.Entities.EntityTransform>().Scale));
        Assert.Equal("Component type not found: System.IO.FileInfo", Assert.Single(battle.Host.Logged).Message);

        // The quarter turn lays the wall's stretched x axis along z. It reaches 3 from its centre
        // at 5, so a line across z 7.9 hits it and one across 8.1 passes.
        bool IsWalledAt(float z) =>
            battle.Entities.IsHasObstacle(new(-3, 0, z), new(3, 0, z), BattleLayers.WayBlockersMask, PlayerRed);
        Assert.Equal((true, false), (IsWalledAt(7.9f), IsWalledAt(8.1f)));
    }

    [Fact]
    public void A_stored_record_that_lacks_a_configured_currency_gets_it_at_zero()
    {
        var record = new CurrenciesStorageData();
        // Built for its effect on the record, which has to last beyond construction: the Load
        // below brings no gems, yet gems must be there at 0.
        _ = new CurrenciesStorageDataPrewarm(new CurrenciesConfig { Currencies = ["soft", "gems"] }, record);
        Assert.Equal(new() { ["soft"] = 0, ["gems"] = 0 }, record.Currencies);

        record.Load(new CurrenciesStorageData { Currencies = new() { ["soft"] = 12 } });

        Assert.Equal(new() { ["soft"] = 12, ["gems"] = 0 }, record.Currencies);
    }
}
