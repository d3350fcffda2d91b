/*
 * Publishes forced level changes on the event bus and checks when, and how often, the next level
 * is prepared. Both tests listen for LevelPrepareSignal themselves: one counts its arrivals, the
 * other compares its frame with that of LevelEndSignal.
 */
using Wayhold.Engine.UI;
using Wayhold.Framework.Common;
using Wayhold.Game.Battle;
using Wayhold.Game.Meta;
using Wayhold.Game.Screens;
using Wayhold.Playtest;

namespace Wayhold.Game.Tests;

public sealed class ForcedSwitchTests
{
    [Fact]
    public void Two_switches_in_quick_succession_start_one_level_and_the_hud_shows_its_ratings()
    {
        using var game = RunningGame.Start(SmallGame.Setup());
        var hud = game.Play();
        var (bus, rating) = (game.Get<EventBus>(), game.Get<RatingService>());
        var starts = 0;
        // Subscribed after Play, so the start of the level already running is not counted.
        bus.Subscribe<LevelPrepareSignal>(() => starts++);
        rating.SetRating(900);

        bus.Publish(new LevelDebugSignal { offset = 1 });
        game.Host.Step(2);
        // The second signal comes two frames after the first. Both offsets count, 1 + 1 = 2 levels
        // on from the first, yet only one start may follow.
        bus.Publish(new LevelDebugSignal { offset = 1 });
        game.Host.StepSeconds(1);

        Assert.Equal((1, SmallGame.FirstLevel + 2), (starts, game.Get<LevelsService>().LevelNumber));
        Assert.Superset(
            new HashSet<string> { "900", $"{rating.CurrentEnemyRating}" },
            hud.Node.FindAllBelow<Label>().Select(label => label.Text).ToHashSet());
        Assert.Empty(game.Host.Errors);
    }

    [Fact]
    public void A_forced_end_that_skips_home_gives_the_systems_time_to_stop()
    {
        using var game = RunningGame.Start();
        var bus = game.Get<EventBus>();
        var (endFrame, startFrame) = (0L, 0L);
        bus.Subscribe<LevelEndSignal>(() => endFrame = Time.Frame);
        bus.Subscribe<LevelPrepareSignal>(() => startFrame = Time.Frame);

        game.Complete(AffiliationConstantID.PlayerRed, isForceSwitch: true);
        game.Host.StepSeconds(1);

        // An end in frame 100 allows a start in frame 102 at the earliest, which leaves a whole
        // frame between them. A start that never came leaves startFrame at 0 and fails as well.
        Assert.True(startFrame > endFrame + 1, $"It ended in frame {endFrame} and began in {startFrame}.");
        Assert.IsType<GameScreen>(game.Screen);
        Assert.Empty(game.Host.Errors);
    }
}
