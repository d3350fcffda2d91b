/*
 * Checks which analytics calls follow from a game's events, read as text from TestMeta's Tracked
 * list. Signals, focus changes and purchases go in, and the calls come out in order with their
 * arguments. Games that share one MemoryFileStore stand for restarts: what one leaves behind is
 * reported by the next.
 */
using Wayhold.Framework.Common;
using Wayhold.Framework.Offers;
using Wayhold.Game.Battle;
using Wayhold.Game.Meta;

namespace Wayhold.Game.Tests;

public sealed class AnalyticsListenerTests
{
    [Theory]
    [InlineData(AffiliationConstantID.PlayerBlue, "Completed")]
    [InlineData(AffiliationConstantID.PlayerRed, "Failed")]
    public void A_level_reports_its_start_and_its_outcome(AffiliationConstantID winner, string outcome)
    {
        using var game = new TestMeta();

        StartLevel(game);
        game.Get<EventBus>().Publish(new LevelCompleteSignal { winer = winner });

        var level = $"(2, {game.Get<LevelsService>().LevelName})";
        Assert.Equal([$"TrackLevelStarted{level}", $"TrackLevel{outcome}{level}"], game.Tracked);
    }

    /// <summary>
    /// Losing the focus does not end a level, so one left open is reported at the next start. A win
    /// settles it, whether it comes before or after the focus is lost.
    /// </summary>
    [Theory]
    [InlineData("", true)]
    [InlineData("leave", true)]
    [InlineData("leave return win", false)]
    [InlineData("leave win", false)]
    [InlineData("win leave", false)]
    public void A_level_that_was_running_when_the_game_ended_is_reported_once_as_failed(string steps, bool failed)
    {
        var files = new MemoryFileStore();
        // The first game must be disposed before Restart opens another on the same files.
        using (var game = new TestMeta(files))
        {
            StartLevel(game);
            foreach (var step in steps.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                // Any other step sets the focus: "return" gives it back and "leave" takes it away.
                if (step == "win")
                    game.Get<EventBus>().Publish(new LevelCompleteSignal { winer = AffiliationConstantID.PlayerBlue });
                else
                    Application.SetFocus(step == "return");
            }
        }

        const string loaded = "TrackApplicationLoaded()";
        // The report keeps the level's number, 2, but its name is empty.
        Assert.Equal(failed ? [loaded, "TrackLevelFailed(2, )"] : [loaded], Restart());
        // The first restart has used up the saved entry, so the second finds nothing to report.
        Assert.Equal([loaded], Restart());

        List<string> Restart()
        {
            using var game = new TestMeta(files);
            game.Get<EventBus>().Publish<GameMasterInitializedSignal>();
            return game.Tracked;
        }
    }

    [Fact]
    public void A_damaged_entry_does_not_stop_the_start_and_is_reported_once()
    {
        using var game = new TestMeta(saved: ("analytics", """{"data": {"exit_app_analytics": "maybe"}}"""));

        game.Get<EventBus>().Publish<GameMasterInitializedSignal>();
        // The end of a level concerns the same entry, and must not raise a second error.
        game.Get<EventBus>().Publish(new LevelCompleteSignal());

        Assert.Contains("exit_app_analytics", Assert.Single(game.Host.Errors).Message);
    }

    [Fact]
    public void A_purchase_reports_its_attempt_its_payment_and_its_outcome()
    {
        using var game = new TestMeta();
        var offer = new BaseOffer { Id = "deal", Price = new CurrencyPrice("soft", 60) };

        game.Get<ICurrenciesService>().Add("soft", 100, "gift");
        game.Get<IOffersService>().Receive(offer, "shop");
        // The first purchase takes 60 of the 100 coins. The 40 left cannot pay again, so this one
        // reports an attempt and a failure, with no coins spent in between.
        game.Get<IOffersService>().Receive(offer, "shop");

        Assert.Equal(
            [
                "TrackSoftIncome(gift, soft, 100, 100)",
                "TrackOfferPurchaseAttempt(deal, shop, 0)",
                "TrackSoftOutcome(shop, soft, -60, 40)",
                "TrackOfferPurchaseSuccess(deal, shop, 0)",
                "TrackOfferPurchaseAttempt(deal, shop, 0)",
                "TrackOfferPurchaseFailed(deal, shop, 0)",
            ],
            game.Tracked);
    }

    private static void StartLevel(TestMeta game)
    {
        // Loaded before the signal, so that the report of the start carries this level's number.
        game.Get<LevelsService>().LoadLevel(2);
        game.Get<EventBus>().Publish<LevelPrepareSignal>();
    }
}
