/*
 * Plays one scripted session through the game's screens and reports the longest frame of each
 * moment in milliseconds. Play sets the order, and the figures depend on it: a first use comes
 * once in a process, so a step moved earlier takes its cost away from the figure meant to show it.
 * Time has FrameTimes record the frames that a step runs, and StallsBenchmark later finds the
 * figures by name and divides them by the median frame.
 */
using Wayhold.Engine.Entities;
using Wayhold.Framework.Common;
using Wayhold.Game.Battle;
using Wayhold.Game.Entities;
using Wayhold.Game.Meta;
using Wayhold.Game.Screens;
using static Wayhold.Game.Battle.AffiliationConstantID;

namespace Wayhold.Playtest;

/// <summary>A level straight after start-up, where each screen and pop-up has its first turn; then more.</summary>
internal sealed class FirstSitting(RunningGame game, Report report)
{
    public const string MedianFrame = "median_frame_ms";
    public const string FirstPlay = "first_play_ms";
    /// <summary>
    /// A prefix: StallsBenchmark gathers the figures that start with it and reports only the
    /// largest.
    /// </summary>
    public const string LaterPlay = "play_level_";

    private const int FramesOfAPress = 4;

    private readonly FrameTimes _frames = new();

    private EntityManager Entities => game.Get<WorldManager>().Entities;

    public void Play(int laterLevels)
    {
        game.Host.StepUntil(() => game.IsLoaded);
        Time(FirstPlay, PressPlay);

        var screen = game.WaitFor<GameScreen>();
        Time("pop_ups_ms", TapOwnSites);
        // Not run through Time, because two figures come from the same frames: the median, which
        // the benchmark divides by, and the longest.
        var battle = _frames.During(() => Fight(screen));
        report.Figure(MedianFrame, Measure.Median(battle));
        report.Figure("fighting_ms", battle.Max());
        Time("spells_ms", () => CastSpells(screen));
        Time("powers_ms", () => Visit(screen));
        Time("win_ms", () => End<WinScreen>(PlayerBlue));
        Time("home_ms", () => Continue(game.WaitFor<WinScreen>()));

        // Long enough for pictures that nothing shows to be forgotten.
        game.Host.StepSeconds(11);
        TimeNextPlay();
        Time("surrender_ms", () => game.Click(screen.SurrenderButton));
        Time("lose_ms", () => End<LoseScreen>(PlayerRed));
        Continue(game.WaitFor<LoseScreen>());

        // With the first play and the one after the win, this makes laterLevels + 2 plays, so
        // StallsBenchmark passes its count of repeating levels less 2.
        for (var level = 0; level < laterLevels; level++)
        {
            game.Get<LevelsService>().OffsetLevelNumber(+1);
            TimeNextPlay();
            End<LoseScreen>(PlayerRed);
            Continue(game.WaitFor<LoseScreen>());
        }
    }

    private void TimeNextPlay() => Time($"{LaterPlay}{game.Get<LevelsService>().LevelNumber + 1}_ms", PressPlay);

    /// <summary>
    /// The added second catches stalls that come after the action has returned.
    /// </summary>
    private void Time(string moment, Action happen) => report.Figure(moment, _frames.During(() =>
    {
        happen();
        game.Host.StepSeconds(1);
    }).Max());

    /// <summary>As a hand does it: the button is down for a few frames, and acts when it comes up.</summary>
    private void PressPlay()
    {
        var button = game.WaitFor<HomeScreen>().PlayButton.RectNode.ScreenRect.Center;
        game.Host.ScriptedInput.Press(button);
        game.Host.Step(FramesOfAPress);
        game.Host.ScriptedInput.Release(button);
        game.WaitFor<GameScreen>();
    }

    private void TapOwnSites()
    {
        // The filter runs as the loop goes, so each site is judged after the taps before it.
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

        // True each time, so the hand never drops a purchase halfway because the battle is over.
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
        // Posted to the loop, because FrameTimes counts only what runs between a frame's first
        // stage and its drawing; T must be the screen that this winner brings up.
        MainLoop.Post(() => game.Get<EventBus>().Publish(new LevelCompleteSignal { winer = winner }));
        game.WaitFor<T>();
    }

    private void Continue(WinLoseScreen result)
    {
        game.Click(result.ContinueButton);
        game.WaitFor<HomeScreen>();
    }
}
