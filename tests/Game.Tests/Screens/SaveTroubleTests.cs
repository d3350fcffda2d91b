using Wayhold.Engine.UI;
using Wayhold.Game.Screens;
using Wayhold.Playtest;

namespace Wayhold.Game.Tests;

public sealed class SaveTroubleTests
{
    /// <summary>A save is first written after the home screen is up, and a refusal can come to light only then.
    /// </summary>
    [Fact]
    public void Trouble_with_the_save_that_comes_to_light_on_the_home_screen_is_shown_there_at_once_until_put_right()
    {
        using var game = RunningGame.Start(new HostSetup { Files = RunningGame.SavedAt(level: 7) });
        var home = game.WaitFor<HomeScreen>();
        Assert.False(home.Notice.IsRunning);

        SaveTrouble.Tell(SaveTroubleCause.WriteIsRefused, "Progress is not saved.");
        game.Host.Step();

        Assert.True(home.Notice.IsRunning);
        Assert.Equal("Progress is not saved.", home.Notice.Node.FindBelow<Label>()?.Text);

        SaveTrouble.Withdraw(SaveTroubleCause.WriteIsRefused);
        game.Host.Step();

        Assert.False(home.Notice.IsRunning);
    }
}
