/*
 * Pictures the screens before and after a battle in one pass: loading, home, a win with its advert
 * and bonus, the rewards, a loss, two notices and a failed start. No battle is fought out, as
 * Finish starts a level and publishes its result. Each step leaves the game on the screen that the
 * next one needs, so steps cannot be reordered freely.
 */
using Wayhold.Framework.Common;
using Wayhold.Game.App;
using Wayhold.Game.Battle;
using Wayhold.Game.Screens;

namespace Wayhold.Playtest;

/// <summary>The screens around the battle.</summary>
internal sealed class FlowShots : IShotList
{
    public string Name => "flow";

    /// <summary>Two paragraphs, the first with a command whose path is longer than a line.</summary>
    private const string LongNotice =
        "The game may not write to its data folder, which belongs to root, so progress is not saved until this is run: "
        + "sudo chown -R alexandra.montgomery /home/alexandra.montgomery/.local/share/Wayhold\n\n"
        + "Something in the save was damaged: level 9 and 1,300 coins were lost. The save as it was found is kept as "
        + "/home/alexandra.montgomery/.local/share/Wayhold/preferences.damaged-1.json";

    public IFileStore Files => RunningGame.SavedAt(level: 7, rating: 532);

    public void Play(RunningGame game, Action<string> shoot)
    {
        // Has to come before the wait for IsLoaded, which holds only once the loading view is
        // gone.
        game.Host.StepSeconds(0.1f);
        shoot("loading");
        game.Host.StepUntil(() => game.IsLoaded);
        shoot("home");

        var win = Finish<WinScreen>(game, AffiliationConstantID.PlayerBlue);
        shoot("win");
        game.Click(win.AdContinueButton);
        game.Host.StepSeconds(1);
        shoot("advert");
        game.Click("Complete");
        game.Host.StepSeconds(0.5f);
        shoot("win-bonus");

        // The win screen from before the advert is used again here; its continue button leads
        // home.
        game.Click(win.ContinueButton);
        var home = game.WaitFor<HomeScreen>();
        game.Click(home.Node.FindBelow<GroupRatingRewardView>()!);
        game.Host.StepSeconds(0.9f);
        shoot("home-rewards");

        var lose = Finish<LoseScreen>(game, AffiliationConstantID.PlayerRed);
        shoot("lose");
        game.Click(lose.ContinueButton);
        // Click returns once its input is delivered, which may be before the home screen has the
        // focus, hence the wait.
        game.WaitFor<HomeScreen>().Notice.Show(Engine.Text.Texts.Get("home.level_broken"));
        game.Host.Step();
        shoot("home-notice");
        game.WaitFor<HomeScreen>().Notice.Show(LongNotice);
        game.Host.Step();
        shoot("home-notice-long");

        // Nothing in this method takes the failure view away again, so it would show in any
        // picture taken after it.
        Scenes.Persistent.Add(LoadingTemplate.BuildFailure("config/gold.json: a price cannot be negative."));
        game.Host.Step();
        shoot("start-failure");
    }

    /// <summary>
    /// The screen type must fit the winner, WinScreen for blue and LoseScreen for red, or the wait
    /// is for a screen that does not come.
    /// </summary>
    private static T Finish<T>(RunningGame game, AffiliationConstantID winner)
        where T : WinLoseScreen
    {
        game.Play();
        game.Get<EventBus>().Publish(new LevelCompleteSignal { winer = winner });
        return game.WaitFor<T>();
    }
}
