/*
 * Checks what the saved records hold after a restart, after damaged text and after a save made
 * while a figure is still lost, and also how a bad offer and level conditions are handled.
 * TestMeta plants the JSON under its storage key before the services start, so damage is met
 * during normal start-up. A restart is a second TestMeta on the same MemoryFileStore, built once
 * the first is disposed. Describe and DescribeLost turn a record into a short text, which lets one
 * theory cover records of different types.
 */
using Newtonsoft.Json.Linq;
using Wayhold.Framework.Common;
using Wayhold.Framework.Offers;
using Wayhold.Framework.Storage;
using Wayhold.Game.Battle;
using Wayhold.Game.Meta;
using Wayhold.Playtest;

namespace Wayhold.Game.Tests;

public sealed class ProgressTests
{
    [Fact]
    public void Rating_claims_and_spells_survive_a_restart_under_their_stored_names()
    {
        var files = new MemoryFileStore();
        using (var game = new TestMeta(files))
        {
            // The rating starts at 500, so this makes 520 the maximum, and the far larger loss
            // then stops at 0.
            game.Get<RatingService>().IncreaseRating(20);
            game.Get<RatingService>().DecreaseRating(999);
            // Index 4 comes twice and must be kept once.
            new[] { 4, 6, 4 }.For(game.Get<RatingRewardProgressionStorageData>().AddClaimedIndex);
            game.Get<RatingRewardProgressionStorageData>().StartShowIndex = 6;
            game.Get<SpellStorageData>().SetAmount("heal", 9);
            game.Get<SpellStorageData>().SetOpen("heal", true);
        }

        using var next = new TestMeta(files);
        var (rating, track) = (next.Get<RatingService>(), next.Get<RatingRewardProgressionStorageData>());

        // The last rating is not among the stored members listed below, so after a restart it
        // equals the current one, 0.
        Assert.Equal((0, 0, 520), (rating.LastPlayerRating, rating.CurrentPlayerRating, rating.MaxPlayerRating));
        Assert.Equal([4, 6], track.ClaimedIndexesRange);
        // Steps 4 and 6 are claimed but the ones before them are not, so the last claimed index
        // stays at -1.
        Assert.Equal((-1, 6), (track.LastClaimedIndex, track.StartShowIndex));
        Assert.Equal(9, next.Get<SpellStorageData>().GetAmount("heal"));
        Assert.True(next.Get<SpellStorageData>().IsOpen("heal"));
        Assert.Equal("Collection Current Key Max current max", StoredMembers("rating"));
        Assert.Equal("Collection Key Opened Spells opened spells", StoredMembers("spells"));
        Assert.Empty(next.Host.Errors);

        // Sorted by ordinal value, capitals first, so that the comparison does not hang on the
        // order in which members were written.
        static string StoredMembers(string key) => string.Join(
            ' ',
            JObject.Parse(Preferences.GetText($"tal.storage.{key}")).Properties()
                .Select(member => member.Name).Order(StringComparer.Ordinal));
    }

    [Fact]
    public void A_stored_inventory_gets_the_spells_it_lacks_locked_and_with_their_start_amounts()
    {
        // Heal is stored as 0 under "spells" and as 5 under "Spells"; the lower-case member
        // decides. A stored 0 counts as present, so it is not topped up to the start amount.
        using var game = new TestMeta(
            saved: ("spells", """{"spells": {"heal": 0}, "opened": {"heal": true}, "Spells": {"heal": 5}}"""));
        var inventory = game.Get<SpellStorageData>();

        Assert.All(game.Get<IEnumerable<SpellConfig>>(), spell => Assert.Equal(
            spell.Id == "heal" ? (0, true) : (spell.StartAmount, false),
            (inventory.GetAmount(spell.Id), inventory.IsOpen(spell.Id))));
    }

    /// <summary>
    /// Out of range, too large and fractional figures are all damage: a current rating of -5 or
    /// 1e99 reads 500, a NaN maximum 0, and a spell amount of 4.6 reads 0. In the first track case
    /// the window starts at 2, so the last claimed index becomes 1 and step 2 joins the claimed
    /// range beside 5. In the second the window is damaged and moves to 3, the claimed step. Owed
    /// level steps of 40 drop to 0 while the reward beside them stays.
    /// </summary>
    [Theory]
    [InlineData("rating", """{"current": -5, "max": 700}""", "500 700")]
    [InlineData("rating", """{"current": 1e99, "max": NaN}""", "500 0")]
    [InlineData(
        "rating_progression_rewards",
        """{"claimedIndexesRange": [-4, 5], "lastClaimedIndex": -7, "startShowIndex": 2}""",
        "5 2 | 1 2")]
    [InlineData(
        "rating_progression_rewards",
        """{"claimedIndexesRange": [3], "lastClaimedIndex": 1, "startShowIndex": -2}""",
        "3 | 1 3")]
    [InlineData("spells", """{"spells": {"heal": -3, "fireball": 4}, "opened": {"heal": true, "fireball": true}}""",
        "heal 0 True, fireball 4 True")]
    [InlineData("spells", """{"spells": {"heal": 99999999999999999999, "fireball": 4.6}}""",
        "heal 0 False, fireball 0 False")]
    [InlineData("spells", """{"spells": null, "opened": {"heal": true}}""", "heal 0 True, fireball 0 False")]
    [InlineData("levels", """{"levelNumber": -3}""", "0")]
    [InlineData("currencies", """{"currencies": {"soft": -9, "hard": 1e12}}""", "soft -> 0, hard -> 0")]
    [InlineData(
        "owed_rewards",
        """{"levelSteps": 40, "rewards": [{"reward": {"key": "currency", "currency": "soft", "amount": 9}}]}""",
        "0 1")]
    public void A_damaged_figure_takes_the_value_that_grants_least_and_the_rest_of_the_record_stands(
        string key, string json, string found)
    {
        using var game = new TestMeta(saved: (key, json));

        // One record gives one warning, even where two of its figures are damaged.
        var warning = Assert.Single(game.Host.Logged, entry => entry.Level >= LogLevel.Warning);
        Assert.Contains("MENDED", warning.Message);
        Assert.Contains(Preferences.NewestDamagedCopy, warning.Message);
        // The copy is looked up in the files themselves, so a second of frames runs first.
        game.Host.StepSeconds(1);
        // The copy must match the damaged text character for character.
        Assert.Equal(json, DamagedCopy.Of(Application.Files, $"tal.storage.{key}"));
        Assert.Equal(found, Describe(game, key));
    }

    /// <summary>
    /// A figure lost in reading is marked beside itself, never in itself. The record is written back mended as it is
    /// read, its damaged text kept only in the copy, and that, like any save made before the game settles the figure,
    /// leaves it and its copy out, so it reads back lost again, with a warning; a figure that its record settles as it
    /// reads is saved as the value that grants least, and reads back as that alone.
    /// </summary>
    [Theory]
    [InlineData("levels", """{"levelNumber": "x"}""", "lost, level 0", "levelNumber")]
    [InlineData(
        "rating_progression_rewards",
        """{"claimedIndexesRange": [2], "lastClaimedIndex": "x", "startShowIndex": -1}""",
        "every step claimed, window at 2",
        "lastClaimedIndex startShowIndex")]
    [InlineData("rating", """{"current": 1e99, "max": 700}""", "500 700", "")]
    [InlineData("spells", """{"spells": "x", "opened": {"heal": true}}""", "heal 0 True, fireball 0 False", "")]
    public void A_lost_figure_saved_before_it_is_settled_reads_back_lost_or_as_least(
        string key, string json, string found, string leftOut)
    {
        // Kept outside the first game, so that the second one starts from what the first has
        // written.
        var files = new MemoryFileStore();
        using (var game = new TestMeta(files, saved: (key, json)))
        {
            Assert.Equal(found, DescribeLost(game, key));
            Assert.NotEqual(json, Preferences.GetText($"tal.storage.{key}"));
            // Checked before and after an explicit save, since both the write during start-up and
            // SaveAll could put the lost figure back as if it were sound.
            AssertLeftOut();
            game.Host.Run(game.Get<IStorageService>().SaveAll());
            AssertLeftOut();
        }

        // Read between the two games, so the copy found here was made by the first.
        Assert.Equal(json, DamagedCopy.Of(files, $"tal.storage.{key}"));

        using var next = new TestMeta(files);
        // A rating of 1e99 was rewritten as 500 and so restarts without a warning, while a missing
        // levelNumber warns once more.
        Assert.Equal(leftOut != "", next.Host.Logged.Any(entry => entry.Level >= LogLevel.Warning));
        Assert.Equal(found, DescribeLost(next, key));
        Assert.Empty(next.Host.Errors);

        void AssertLeftOut()
        {
            var written = JObject.Parse(Preferences.GetText($"tal.storage.{key}")).Properties();
            var lost = leftOut.Split(' ');
            // Case is ignored because a record can write a figure under two spellings, such as
            // levelNumber and LevelNumber.
            Assert.DoesNotContain(written, member => lost.Contains(member.Name, StringComparer.OrdinalIgnoreCase));
        }
    }

    /// <summary>
    /// Adds the mark of loss for the two records that can carry one past loading; the others go
    /// through Describe unchanged.
    /// </summary>
    private static string DescribeLost(TestMeta game, string key)
    {
        if (key == "levels")
        {
            var levels = game.Get<LevelsStorageData>();
            return $"{(levels.IsNumberLost ? "lost" : "sound")}, level {levels.LevelNumber}";
        }

        if (key != "rating_progression_rewards")
            return Describe(game, key);

        var track = game.Get<RatingRewardProgressionStorageData>();
        var steps = game.Get<RatingRewardProgressionConfig>().RatingRewards.Count;
        // Asks about every configured step, from 0 to Count - 1, because a lost last index shows
        // in IsClaimed and not in the stored range.
        var claimed = Enumerable.Range(0, steps).All(track.IsClaimed) ? "every step" : "not every step";
        return $"{claimed} claimed, window at {track.StartShowIndex}";
    }

    /// <summary>
    /// The "is var" pattern matches whatever it is given and serves to name the record inside the
    /// expression, so its empty branch is not reached. An unknown key throws, so a mistyped case
    /// cannot pass as an empty description.
    /// </summary>
    private static string Describe(TestMeta game, string key) => key switch
    {
        "rating" => $"{game.Get<RatingStorageData>().Current:F0} {game.Get<RatingStorageData>().Max:F0}",
        "rating_progression_rewards" => game.Get<RatingRewardProgressionStorageData>() is var track
            ? $"{string.Join(' ', track.ClaimedIndexesRange)} | {track.LastClaimedIndex} {track.StartShowIndex}"
            : "",
        "spells" => string.Join(", ", new[] { "heal", "fireball" }.Select(id =>
            $"{id} {game.Get<SpellStorageData>().GetAmount(id)} {game.Get<SpellStorageData>().IsOpen(id)}")),
        "levels" => $"{game.Get<LevelsStorageData>().LevelNumber}",
        "currencies" => string.Join(
            ", ", game.Get<CurrenciesStorageData>().Currencies.Select(pair => $"{pair.Key} -> {pair.Value}")),
        "owed_rewards" =>
            $"{game.Get<OwedRewardsStorageData>().LevelSteps} {game.Get<OwedRewardsStorageData>().Rewards.Count}",
        _ => throw new ArgumentException(key),
    };

    [Fact]
    public void An_offer_for_a_spell_that_does_not_exist_costs_nothing()
    {
        using var game = new TestMeta();
        game.Get<ICurrenciesService>().Add("soft", 100, "test");

        // Receive has to return without throwing, and the 60 must not be missing afterwards: 100
        // in, 100 left.
        game.Get<IOffersService>().Receive(
            new BaseOffer { Id = "x", Price = new CurrencyPrice("soft", 60), Rewards = [new SpellReward("frost", 1)] },
            "test");

        Assert.Equal(100, game.Get<ICurrenciesService>().Get("soft"));
    }

    /// <summary>
    /// Level 3 fails for a processor built with 2 and holds for 3 and 4. Level 0 fails even for 5,
    /// so the rule is more than a plain comparison.
    /// </summary>
    [Theory]
    [InlineData(0, 5, false)]
    [InlineData(3, 2, false)]
    [InlineData(3, 3, true)]
    [InlineData(3, 4, true)]
    public void A_level_condition_holds_for_a_processor_built_with_its_level_or_a_later_one(
        int level, int built, bool holds)
    {
        // Parsed through the interface, so the "key" member has to select the concrete type.
        var condition = ConfigFile.Parse<ICondition>($$"""{"key": "after_level", "level": {{level}}}""", "test");

        var processor = new AfterLevelCondition.Processor(built);
        Assert.Equal(holds, processor.Check(Assert.IsType<AfterLevelCondition>(condition)));
    }

    [Fact]
    public void The_game_reads_a_level_condition_but_checks_none()
    {
        using var game = new TestMeta();
        var condition = ConfigFile.Parse<ICondition>("""{"key": "after_level", "level": 1}""", "test");
        // The game is moved well past level 1, so the failure below cannot come from the level
        // being too low.
        game.Get<LevelsService>().SetLevelNumber(5);

        Assert.Equal(1, Assert.IsType<AfterLevelCondition>(condition).Level);
        // Check throws when it finds no processor for the condition's type, instead of answering
        // false.
        var error = Assert.Throws<ArgumentException>(() => game.Get<IConditionsService>().Check(condition));
        Assert.EndsWith("AfterLevelCondition' not found", error.Message);
        // The container confirms the cause: a processor of this type cannot be resolved from it.
        Assert.ThrowsAny<Exception>(() => game.Get<IConditionProcessor<AfterLevelCondition>>());
    }
}
