using Wayhold.Framework.Common;
using Wayhold.Game.App;
using Wayhold.Game.Battle;
using Wayhold.Game.Screens;

namespace Wayhold.Playtest;

/// <summary>The screens around the battle.</summary>
internal sealed class FlowShots : IShotList
{
    public string Name => "flow";

    public IFileStore Files => RunningGame.SavedAt(level: 7, rating: 532);

    public void Play(RunningGame game, Action<string> shoot)
    {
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

        game.Click(win.ContinueButton);
        var home = game.WaitFor<HomeScreen>();
        game.Click(home.Node.FindBelow<GroupRatingRewardView>()!);
        game.Host.StepSeconds(0.9f);
        shoot("home-rewards");

        var lose = Finish<LoseScreen>(game, AffiliationConstantID.PlayerRed);
        shoot("lose");
        game.Click(lose.ContinueButton);
        game.WaitFor<HomeScreen>().Notice.Show(Engine.Text.Texts.Get("home.level_broken"));
        game.Host.Step();
        shoot("home-notice");

        Scenes.Persistent.Add(LoadingTemplate.BuildFailure("config/gold.json: a price cannot be negative."));
        game.Host.Step();
        shoot("start-failure");
    }

    private static T Finish<T>(RunningGame game, AffiliationConstantID winner)
        where T : WinLoseScreen
    {
        game.Play();
        game.Get<EventBus>().Publish(new LevelCompleteSignal { winer = winner });
        return game.WaitFor<T>();
    }
}
