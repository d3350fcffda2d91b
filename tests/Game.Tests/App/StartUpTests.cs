/*
 * Steps a bare game by one frame to see the loading view up while the SDK is not yet started, then
 * runs on until loading and the SDK wrapper are done.
 */
using Wayhold.Framework.LiveOps;
using Wayhold.Game.Screens;
using Wayhold.Playtest;

namespace Wayhold.Game.Tests;

public sealed class StartUpTests
{
    [Fact]
    public void The_first_frame_shows_the_loading_screen_without_waiting_for_the_sdk()
    {
        using var game = new RunningGame();
        game.Host.Step();

        Assert.True(Scenes.Find<LoadingViewBootstrap>()?.Node.IsActive);
        Assert.Equal(QuorKitStage.NotStarted, QuorKit.Stage);

        game.Host.StepUntil(() => game.IsLoaded);
        Assert.True(TalWrapper.IsInitialized);
        Assert.Empty(game.Host.Errors);
    }
}
