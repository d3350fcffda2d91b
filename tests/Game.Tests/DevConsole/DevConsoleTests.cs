/*
 * Drives the developer console as a tester would, through its password, fields and buttons, and
 * compares the outcome with the game's level and rating services. BuildFact skips the tests that
 * do not suit the build, so a single run covers either the locked-out case or the console's
 * features. The console tests set a password and enter it before they use the panel, and Unlock
 * does so for those that are not about the password itself.
 */
using System.Reflection;
using Wayhold.Engine.UI;
using Wayhold.Framework.DevConsole;
using Wayhold.Framework.Navigation;
using Wayhold.Game.App;
using Wayhold.Game.Meta;
using Wayhold.Game.Screens;
using Wayhold.Playtest;

namespace Wayhold.Game.Tests;

public sealed class DevConsoleTests
{
    private const string Code = "4711";

    // Otherwise a switch that is stuck would merely skip the tests that should catch it.
    [Fact]
    public void The_console_follows_the_build_switch()
    {
        // The project writes its DevConsole switch into the assembly's metadata. Single fails the
        // test if the entry is missing, rather than taking that for false.
        var metadata = typeof(DevConsoleTests).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>();

        Assert.Equal(metadata.Single(entry => entry.Key == "DevConsole").Value == "true", DebugConsole.CheckDefine());
    }

    [BuildFact(withConsole: false)]
    public void The_default_build_has_no_way_into_the_console()
    {
        using var game = RunningGame.Start(SmallGame.Setup());
        ConsoleTester.LockWith(Code);
        var screen = game.Play();
        // Null until the callback runs. Assert.False fails on null as well, so the callback must
        // have been called, and with false.
        bool? result = null;

        Assert.False(DebugConsole.TryInitialize(() => Assert.Fail("It started.")));
        // Refused even with devDefine set to true, so the argument alone cannot open the console.
        DebugConsole.TryAuthentication(() => Assert.Fail("It started."), isIn => result = isIn, devDefine: true);
        DebugConsole.TryShow();

        Assert.False(result);
        Assert.Null(Scenes.Find<DebugConsoleView>());
        Assert.Null(screen.Node.FindBelow<DevConsoleGameControl>());
    }

    [BuildFact(withConsole: true)]
    public void A_tester_is_refused_a_wrong_code_then_jumps_to_a_level_and_sets_the_rating()
    {
        using var game = RunningGame.Start();
        var tester = new ConsoleTester(game);
        var (levels, rating) = (game.Get<LevelsService>(), game.Get<RatingService>());
        ConsoleTester.LockWith(Code);

        tester.EnterCode("1234");
        Assert.Equal("* Wrong password", tester.View.Authentication.Exception.Text);
        // After a wrong code neither the panel nor the button that opens it may be live.
        Assert.False(tester.View.Main.Root.IsLive || tester.View.OpenButton.Node.IsLive);

        tester.EnterCode(Code);
        game.Click(tester.View.Main.ExpandGroups);
        // " +12 " is read as 12 despite the sign and spaces. The two entries after it are not
        // accepted and must leave the 12 standing.
        foreach (var text in (string[])[" +12 ", "-3", "many"])
            tester.Enter("Level Number", text);
        // Likewise 730 has to survive a fraction and an empty text.
        foreach (var text in (string[])["730", "7.5", ""])
            tester.Enter("Set Rating", text);
        game.Click(tester.Control<Button>("Play"));
        game.Click(tester.View.Main.CloseButton);
        // Gives the jump time to finish before the level and the screen are examined.
        game.Host.StepSeconds(1);

        Assert.Same(levels.Config.GetLevelParams(12), levels.CurrentLevelParam);
        Assert.Equal((12, 730), (levels.LevelNumber, rating.CurrentPlayerRating));
        // Reaching the surrender button shows that nothing is left covering the game screen.
        Assert.True(Canvases.CanReach(game.WaitFor<GameScreen>().SurrenderButton.RectNode), "The lesson lingers.");
        Assert.Empty(game.Host.Errors);
    }

    [BuildFact(withConsole: true)]
    public void A_chosen_name_overrides_the_number_once_even_over_a_pop_up()
    {
        using var game = RunningGame.Start(new HostSetup { Files = RunningGame.SavedAt(SmallGame.FirstLevel) });
        var tester = Unlock(game);
        var levels = game.Get<LevelsService>();
        var last = levels.Config.Levels.Length - 1;
        game.Click(tester.View.Main.CloseButton);
        // Leaves a pop-up open on purpose, so that the jump has to start from on top of it.
        game.Click(game.Play().SurrenderButton);
        game.WaitFor<SurrenderScreen>();

        game.Click(tester.View.OpenButton);
        tester.Control<Dropdown>("Level Name").SelectedIndex = last;
        // Name and number now disagree, and the first Play must follow the name.
        tester.Enter("Level Number", "120");
        Assert.Equal(last, PlayedLevel());
        // A single entry in the history means that the jump closed the pop-up and did not stack a
        // second game screen.
        Assert.IsType<GameScreen>(Assert.Single(game.Get<INavigation>().History));

        game.Click("Next");
        // Were the chosen name still in force, Play would lead back to the last level, so one more
        // shows that it counted only once.
        Assert.Equal(last + 1, PlayedLevel());
        Assert.Empty(game.Host.Errors);

        // Not a mere reading: each call presses Play and waits for the level to start.
        int PlayedLevel()
        {
            game.Click(tester.Control<Button>("Play"));
            game.Host.StepSeconds(1);
            return levels.LevelNumber;
        }
    }

    [BuildFact(withConsole: true)]
    public void The_level_buttons_step_win_and_lose_until_the_console_hides_them()
    {
        using var game = RunningGame.Start(SmallGame.Setup());
        var tester = Unlock(game);
        var levels = game.Get<LevelsService>();
        game.Click(tester.View.Main.CloseButton);
        // Looked up once and used through all the later plays, so the test relies on the game
        // screen staying the same object.
        var buttons = game.Play().Node.FindBelow<DevConsoleGameControl>()!;

        game.Click(buttons.WinLevelButton);
        game.Click(game.WaitFor<WinScreen>().ContinueButton);
        game.Play();
        game.Click(buttons.LoseLevelButton);
        game.Click(game.WaitFor<LoseScreen>().ContinueButton);
        game.Play();
        // The win moved on to the first level + 1 and the loss kept it there, so next gives + 2
        // and previous + 1 again.
        foreach (var (button, offset) in new[] { (buttons.NextLevelButton, 2), (buttons.PrevLevelButton, 1) })
        {
            game.Click(button);
            game.Host.StepSeconds(0.5f);
            Assert.Equal(SmallGame.FirstLevel + offset, levels.LevelNumber);
        }

        game.Click(tester.View.OpenButton);
        // The toggle starts switched on, so the first click hides the buttons and the second
        // brings them back.
        foreach (var isShown in (bool[])[false, true])
        {
            game.Click(tester.Control<Toggle>("In Game Control Buttons"));
            Assert.Equal(isShown, buttons.Context.IsLive);
        }

        Assert.Empty(game.Host.Errors);
    }

    /// <summary>
    /// Leaves the panel open with its groups expanded. Callers close it before they click on the
    /// game itself.
    /// </summary>
    private static ConsoleTester Unlock(RunningGame game)
    {
        var tester = new ConsoleTester(game);
        ConsoleTester.LockWith(Code);
        tester.EnterCode(Code);
        game.Click(tester.View.Main.ExpandGroups);
        return tester;
    }
}
