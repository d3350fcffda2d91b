/*
 * Puts the small game through events that come twice, come too soon or come in the middle of an
 * animation, and through malformed message texts. Each test starts its own game, drives it with
 * signals, clicks and counted frames, and then looks at the screen, the rating or the entities
 * left behind.
 */
using Newtonsoft.Json.Linq;
using Wayhold.Framework.Common;
using Wayhold.Framework.Navigation;
using Wayhold.Game.Battle;
using Wayhold.Game.Entities;
using Wayhold.Game.Meta;
using Wayhold.Game.Screens;
using Wayhold.Playtest;
using static Wayhold.Game.Battle.AffiliationConstantID;

namespace Wayhold.Game.Tests;

public sealed class RoughPlayTests
{
    [Fact]
    public void Only_the_first_result_of_a_level_counts()
    {
        using var game = RunningGame.Start(SmallGame.Setup());
        game.PlayAndWin();
        // Read after the win has been counted, so the defeat published next for the same level
        // would show as a difference.
        var rating = game.Get<RatingService>().CurrentPlayerRating;

        game.Complete(PlayerRed);

        Assert.IsType<WinScreen>(game.Screen);
        Assert.Equal(rating, game.Get<RatingService>().CurrentPlayerRating);
    }

    [Fact]
    public void Two_quick_jumps_to_the_next_level_build_the_last_one_once()
    {
        using var game = RunningGame.Start(SmallGame.Setup());
        game.Play();

        game.Get<EventBus>().Publish(new LevelDebugSignal { offset = 1 });
        game.Host.Step(2);
        game.Get<EventBus>().Publish(new LevelDebugSignal { offset = 1 });
        game.Host.Step(10);

        // Entities left from the level before, or a second build of the same one, would raise this
        // count above two.
        Assert.Equal(2, game.Get<WorldManager>().Entities.Query<WayNodeComponent>().Count);
    }

    [Fact]
    public void A_players_text_with_a_broken_placeholder_is_shown_as_it_was_written()
    {
        var setup = SmallGame.Setup();
        var config = JObject.Parse(setup.Files.ReadText("config.json"));
        // The first text never closes its brace and the second asks for an argument past the
        // first. With a single argument string.Format would throw on both, so the raw text is what
        // must appear.
        config["game_messages"] = JArray.Parse(
            "[{'code': 'home.level', 'text_en': 'Round {0'}, {'code': 'upgrade.level', 'text_en': 'Tier {1}'}]");
        setup.Files.Replace("config.json", config.ToString());
        using var game = RunningGame.Start(setup);
        Assert.Contains("Round {0", TestHud.TextsOn(game.Screen!.Transform));

        var popup = game.Play().UpgradeBuildingPopupView;
        game.Tap(SmallGame.Stronghold);

        Assert.Equal("Tier {1}", popup.LevelText.Text);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_level_may_end_at_any_point_of_a_pop_ups_entrance_or_exit(bool isClosing)
    {
        using var game = RunningGame.Start(SmallGame.Setup());
        var navigation = game.Get<INavigation>();
        // Fourteen rounds, with the level ending 0, 3, 6 and so on up to 39 frames into the
        // pop-up's movement.
        for (var frames = 0; frames < 42; frames += 3)
        {
            game.Play().SurrenderButton.ForceClick();
            if (isClosing)
                game.WaitFor<SurrenderScreen>().OnClickExit();
            game.Host.Step(frames);

            game.Complete(PlayerRed);
            game.Host.StepSeconds(1);

            // A pop-up still live beside the result would make two screens and fail here.
            // Continuing from the result lets the next round call Play again.
            var shown = Assert.Single(navigation.ScreensInstances.Values, screen => screen.Transform.IsLive);
            game.Click(Assert.IsType<LoseScreen>(shown).ContinueButton);
        }

        Assert.Empty(game.Host.Errors);
    }
}
