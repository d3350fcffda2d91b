using Wayhold.Engine.Entities;
using Wayhold.Framework.Common;
using Wayhold.Game.Battle;
using Wayhold.Game.Entities;
using Wayhold.Game.Screens;
using static Wayhold.Game.Battle.AffiliationConstantID;

namespace Wayhold.Playtest;

/// <summary>Two levels straight after start-up, in which every screen, pop-up and spell has its first turn.</summary>
internal sealed class FirstSitting(RunningGame game, Report report)
{
    public const string MedianFrame = "median_frame_ms";
    public const string FirstPlay = "first_play_ms";
    public const string SecondPlay = "second_play_ms";

    private readonly FrameTimes _frames = new();

    private EntityManager Entities => game.Get<WorldManager>().Entities;

    public void Play()
    {
        game.Host.StepUntil(() => game.IsLoaded);
        Time(FirstPlay, () => game.Play());
        report.Figure(MedianFrame, Measure.Median(_frames.During(() => game.Host.StepSeconds(3))));

        var screen = game.WaitFor<GameScreen>();
        Time("pop_ups_ms", TapOwnSites);
        Time("fighting_ms", () => Fight(screen));
        Time("spells_ms", () => CastSpells(screen));
        Time("powers_ms", () => Visit(screen));
        Time("win_ms", () => End<WinScreen>(PlayerBlue));
        Time("home_ms", () => Continue(game.WaitFor<WinScreen>()));

        // Long enough for pictures that nothing shows to be forgotten.
        game.Host.StepSeconds(11);
        Time(SecondPlay, () => game.Play());
        Time("surrender_ms", () => game.Click(screen.SurrenderButton));
        Time("lose_ms", () => End<LoseScreen>(PlayerRed));
    }

    private void Time(string moment, Action happen) => report.Figure(moment, _frames.During(() =>
    {
        happen();
        game.Host.StepSeconds(1);
    }).Max());

    private void TapOwnSites()
    {
        foreach (var site in Entities.Query<AffiliationComponent>().CopyTo([]).Where(IsOwnSite))
        {
            game.Tap(Entities.PositionOf(site));
            game.Host.StepSeconds(0.3f);
        }

        bool IsOwnSite(Entity entity) => Entities.SideOf(entity) == PlayerBlue
            && (Entities.IsBuilding(entity) || Entities.Has<BuildPointComponent>(entity));
    }

    private void Fight(GameScreen screen)
    {
        var bot = new SensibleBot(game, new Hand(game, screen, Wait));
        for (var move = 0; move < 6; move++)
        {
            bot.Act();
            Wait(0.5f);
        }

        bool Wait(float seconds)
        {
            game.Host.StepSeconds(seconds);
            return true;
        }
    }

    private void CastSpells(GameScreen screen)
    {
        foreach (var spell in (string[])["heal", "gold", "haste"])
        {
            game.Click(spell);
            game.Click(screen.SpellConfirmationView.ApplyButton);
        }
    }

    private void Visit(GameScreen screen)
    {
        game.Click(screen.TutorPowerButton);
        game.Click(game.WaitFor<TutorPowerScreen>().ExitButtons[0]);
    }

    private void End<T>(AffiliationConstantID winner)
        where T : WinLoseScreen
    {
        game.Get<EventBus>().Publish(new LevelCompleteSignal { winer = winner });
        game.WaitFor<T>();
    }

    private void Continue(WinLoseScreen result)
    {
        game.Click(result.ContinueButton);
        game.WaitFor<HomeScreen>();
    }
}
