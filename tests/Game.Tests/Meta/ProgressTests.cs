using Newtonsoft.Json.Linq;
using Wayhold.Framework.Common;
using Wayhold.Framework.Offers;
using Wayhold.Game.Battle;
using Wayhold.Game.Meta;

namespace Wayhold.Game.Tests;

public sealed class ProgressTests
{
    [Fact]
    public void Rating_claims_and_spells_survive_a_restart_under_their_stored_names()
    {
        var files = new MemoryFileStore();
        using (var game = new TestMeta(files))
        {
            game.Get<RatingService>().IncreaseRating(20);
            game.Get<RatingService>().DecreaseRating(999);
            new[] { 4, 6, 4 }.For(game.Get<RatingRewardProgressionStorageData>().AddClaimedIndex);
            game.Get<RatingRewardProgressionStorageData>().StartShowIndex = 6;
            game.Get<SpellStorageData>().SetAmount("heal", 9);
            game.Get<SpellStorageData>().SetOpen("heal", true);
        }

        using var next = new TestMeta(files);
        var (rating, track) = (next.Get<RatingService>(), next.Get<RatingRewardProgressionStorageData>());

        Assert.Equal((0, 0, 520), (rating.LastPlayerRating, rating.CurrentPlayerRating, rating.MaxPlayerRating));
        Assert.Equal([4, 6], track.ClaimedIndexesRange);
        Assert.Equal((-1, 6), (track.LastClaimedIndex, track.StartShowIndex));
        Assert.Equal(9, next.Get<SpellStorageData>().GetAmount("heal"));
        Assert.True(next.Get<SpellStorageData>().IsOpen("heal"));
        Assert.Equal("Collection Current Key Max current max", StoredMembers("rating"));
        Assert.Equal("Collection Key Opened Spells opened spells", StoredMembers("spells"));
        Assert.Empty(next.Host.Errors);

        static string StoredMembers(string key) => string.Join(
            ' ',
            JObject.Parse(Preferences.GetText($"tal.storage.{key}")).Properties()
                .Select(member => member.Name).Order(StringComparer.Ordinal));
    }

    [Fact]
    public void A_stored_inventory_gets_the_spells_it_lacks_locked_and_with_their_start_amounts()
    {
        using var game = new TestMeta(
            saved: ("spells", """{"spells": {"heal": 0}, "opened": {"heal": true}, "Spells": {"heal": 5}}"""));
        var inventory = game.Get<SpellStorageData>();

        Assert.All(game.Get<IEnumerable<SpellConfig>>(), spell => Assert.Equal(
            spell.Id == "heal" ? (0, true) : (spell.StartAmount, false),
            (inventory.GetAmount(spell.Id), inventory.IsOpen(spell.Id))));
    }

    [Theory]
    [InlineData("rating", """{"current": -5, "max": 700}""")]
    [InlineData("rating_progression_rewards", """{"lastClaimedIndex": 3, "startShowIndex": -2}""")]
    [InlineData("spells", """{"spells": null}""")]
    public void A_record_that_makes_no_sense_is_reported_and_the_player_starts_afresh(string key, string json)
    {
        using var game = new TestMeta(saved: (key, json));

        Assert.Contains(key, Assert.Single(game.Host.Logged, entry => entry.Level >= LogLevel.Warning).Message);
        Assert.Equal(500, game.Get<RatingService>().CurrentPlayerRating);
        Assert.Equal(-1, game.Get<RatingRewardProgressionStorageData>().LastClaimedIndex);
        Assert.True(game.Get<SpellStorageData>().Has("heal"));
    }

    [Fact]
    public void An_offer_for_a_spell_that_does_not_exist_costs_nothing()
    {
        using var game = new TestMeta();
        game.Get<ICurrenciesService>().Add("soft", 100, "test");

        game.Get<IOffersService>().Receive(
            new BaseOffer { Id = "x", Price = new CurrencyPrice("soft", 60), Rewards = [new SpellReward("frost", 1)] },
            "test");

        Assert.Equal(100, game.Get<ICurrenciesService>().Get("soft"));
    }

    [Theory]
    [InlineData(0, 5, false)]
    [InlineData(3, 2, false)]
    [InlineData(3, 3, true)]
    public void A_level_condition_is_checked_against_the_stored_level_number(int level, int reached, bool holds)
    {
        using var game = new TestMeta();
        var condition = ConfigFile.Parse<ICondition>($$"""{"key": "after_level", "level": {{level}}}""", "test");

        game.Get<LevelsService>().SetLevelNumber(reached);

        Assert.Equal(holds, game.Get<IConditionsService>().Check(condition));
    }
}
