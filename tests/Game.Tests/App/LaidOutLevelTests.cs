using Wayhold.Engine.Rendering;
using Wayhold.Framework.Common;
using Wayhold.Game.Battle;
using Wayhold.Game.Entities;
using Wayhold.Game.Meta;
using Wayhold.Game.Screens;
using Wayhold.Playtest;

namespace Wayhold.Game.Tests;

public sealed class LaidOutLevelTests
{
    private const float SecondsToFirstGold = 1.5f;

    // The level that start-up left behind the home screen, and others that took its place there.
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(-1)]
    public void Play_starts_the_stored_level_once_whatever_stood_behind_the_home_screen(int offset)
    {
        using var game = RunningGame.Start(new HostSetup { Files = RunningGame.SavedAt(level: 12) });
        game.Get<LevelsService>().OffsetLevelNumber(offset);
        game.Host.StepSeconds(0.5f);

        // Each is counted after the first gold of its battle, which an upgrade marker waits for.
        game.Play();
        game.Host.StepSeconds(SecondsToFirstGold);
        var played = Shown(game);

        // Built afresh, with nothing laid out before.
        MainLoop.Post(() => game.Get<EventBus>().Publish(new LevelDebugSignal { offset = 0 }));
        game.Host.StepSeconds(SecondsToFirstGold);

        Assert.Equal(12 + offset, game.Get<LevelsService>().LevelNumber);
        Assert.Equal(Shown(game), played);
        Assert.False(Camera.Main!.IsCovered);
        Assert.Empty(game.Host.Errors);
    }

    private static (int Sites, int Drawables) Shown(RunningGame game) => (
        game.Get<WorldManager>().Entities.Query<AffiliationComponent>().Count, Drawable.All.Count);
}
