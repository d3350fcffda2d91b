/*
 * Makes a save with a first run, writes the debt into it while no game is running, and then starts
 * the game three times on that setup, expecting the same totals each time.
 */
using Newtonsoft.Json.Linq;
using Wayhold.Framework.Offers;
using Wayhold.Game.Meta;
using Wayhold.Game.Screens;
using Wayhold.Playtest;

namespace Wayhold.Game.Tests;

/// <summary>
/// A save that owes what cannot be paid beside what can, started again and again: each start reaches home, the
/// payable part is granted once, and the rest is dropped with a word.
/// </summary>
public sealed class UnpayableDebtTests
{
    private const string Coins = """{ "key": "currency", "currency": "soft", "amount": 7 }""";
    private const string Heal = """{ "key": "spell", "spell_id": "heal", "amount": 2 }""";

    /// <summary>
    /// The numbers are the level steps, coins and heal charges that must be added. In the last two
    /// rows both rewards are alike and one of them is dropped, so 7 coins are expected and not 14.
    /// </summary>
    [Theory]
    [InlineData("""{ "key": "spell", "spell_id": "no_such_spell", "amount": 3 }""", Coins, 1, 7, 0)]
    [InlineData("""{ "key": "gems", "amount": 3 }""", Coins, 0, 7, 0)]
    [InlineData("""{ "amount": 3 }""", Heal, 1, 0, 2)]
    [InlineData("""{ "key": "currency", "currency": "gold", "amount": 50 }""", Heal, 1, 0, 2)]
    [InlineData("""{ "key": "currency", "currency": "soft", "amount": -100000 }""", Coins, 0, 7, 0)]
    [InlineData("""{ "key": "spell", "spell_id": "heal", "amount": -5 }""", Heal, 1, 0, 2)]
    [InlineData(Coins, Coins, 1, 7, 0)]
    [InlineData(Heal, Heal, 0, 0, 2)]
    public void A_debt_that_cannot_be_paid_is_dropped_and_the_rest_is_paid_once(
        string unpayable, string payable, int steps, int coins, int charges)
    {
        var setup = new HostSetup { Files = RunningGame.SavedAt(level: 12, rating: 740) };
        int heal;
        using (var game = RunningGame.Start(setup))
        {
            game.Get<ICurrenciesService>().Add("soft", 500, "test");
            // Noted before the debt is written, so the expected charges do not depend on how many
            // the game gives at the start.
            heal = game.Get<SpellStorageData>().GetAmount("heal");
        }

        var owed = $$"""
            { "levelSteps": {{steps}}, "rewards": [
              { "reward": {{payable}}, "placement": "win" }, { "reward": {{unpayable}}, "placement": "win" } ] }
            """;
        var save = JObject.Parse(setup.Files.ReadText(Preferences.FileName));
        // Assigned as a string, because a record is kept as text inside the save's JSON.
        save["tal.storage.owed_rewards"] = owed;
        setup.Files.Replace(Preferences.FileName, save.ToString());

        // The first start settles the debt; the other two would show a second payment if it were
        // still in the save.
        for (var start = 0; start < 3; start++)
        {
            using var game = RunningGame.Start(setup);
            game.Host.StepSeconds(1);

            Assert.IsType<HomeScreen>(game.Screen);
            Assert.Empty(game.Host.Errors);
            // For the first row this is level 13, rating 740, 507 coins and an unchanged number of
            // heal charges.
            Assert.Equal(
                (12 + steps, 740, 500 + coins, heal + charges),
                (game.Get<LevelsService>().LevelNumber, game.Get<RatingService>().CurrentPlayerRating,
                    game.Get<ICurrenciesService>().Get("soft"), game.Get<SpellStorageData>().GetAmount("heal")));
            if (start == 0)
                Assert.Contains(game.Host.Logged, entry => entry is { Level: LogLevel.Warning, Message: var text }
                    && text.Contains("dropped"));
        }
    }
}
