/*
 * Gathers what a whole soak run has reached, so that the gaps can be named at its end. One
 * instance outlives many games: Follow hooks into a game before it is played, Look samples it
 * after a step, ReadLog takes in its log once play stops, and Print sums up. The sets only grow,
 * so a place reached in one game counts for the run.
 */
using Wayhold.Engine.UI;
using Wayhold.Framework.Common;
using Wayhold.Game.Battle;
using Wayhold.Game.Meta;
using Wayhold.Game.Screens;
using Wayhold.Game.Tutorial;

namespace Wayhold.Playtest;

/// <summary>Notes where the monkey has been: a soak that finds nothing proves nothing about the rest.</summary>
internal sealed class Coverage
{
    /// <summary>
    /// Print compares these names exactly. Look adds "advert", "build", "spell" and "upgrade" by
    /// hand; the others must equal a screen's Id, or they are reported as never reached.
    /// </summary>
    private static readonly string[] AllScreens =
    [
        "advert", "build", "game", "home", "lose", "powers", "spell", "surrender", "upgrade", "win",
    ];

    private readonly SortedSet<string> _screens = [];
    private readonly SortedSet<string> _spells = [];
    private readonly HashSet<string> _levels = [];
    private readonly HashSet<string> _lessonSteps = [];
    private int _allLessonSteps;
    private int _wins;
    private int _losses;
    private int _resultsUnderAPopup;

    public void Follow(RunningGame game)
    {
        var bus = game.Get<EventBus>();
        bus.Subscribe<LevelCompleteSignal>(signal => CountResult(game, signal), order: 0);
        game.Get<SpellStorageData>().ReduceEvent += (spell, _) => _spells.Add(spell);
    }

    /// <summary>Each step of a lesson has a line of its own in the log.</summary>
    public void ReadLog(RunningGame game)
    {
        // Assigned, not added to, so the total stays that of one game's config however many logs
        // are read.
        _allLessonSteps = game.Get<TutorialsConfig>().Tutorials.Sum(lesson => lesson.Steps.Count());
        _lessonSteps.UnionWith(
            game.Host.Logged.Select(entry => entry.Message).Where(message => message.StartsWith("Lesson at level")));
    }

    public void Look(RunningGame game)
    {
        _screens.Add(game.Screen!.Id);
        // The advert is told by the node hit at the centre, as the current screen is still the
        // result screen.
        if (game.Screen is WinLoseScreen && Canvases.HitAt(Viewport.Bounds.Center)?.Name == "Rewarded")
            _screens.Add("advert");
        if (game.Screen is not GameScreen hud)
            return;

        _levels.Add(game.Get<LevelsService>().LevelName);
        Note("build", hud.BuildBuildingPopupView.Context);
        Note("upgrade", hud.UpgradeBuildingPopupView.Context);
        Note("spell", hud.SpellConfirmationView.Context);
    }

    /// <summary>Prints the figures, and returns the screens and levels that were never reached.</summary>
    public List<string> Print(Report report, string[] allLevels)
    {
        report.Figure("screens_reached", string.Join(' ', _screens));
        report.Figure("levels_reached", $"{_levels.Count} of {allLevels.Length}");
        report.Figure("lesson_steps_reached", $"{_lessonSteps.Count} of {_allLessonSteps}");
        report.Figure("spells_cast", string.Join(' ', _spells));
        report.Figure("wins", _wins);
        report.Figure("losses", _losses);
        report.Figure("results_under_a_popup", _resultsUnderAPopup);
        return [.. AllScreens.Except(_screens), .. allLevels.Except(_levels)];
    }

    private void Note(string name, Node panel)
    {
        if (panel.IsLive)
            _screens.Add(name);
    }

    private void CountResult(RunningGame game, LevelCompleteSignal signal)
    {
        // Any winner but PlayerBlue counts as a loss.
        if (signal.winer == AffiliationConstantID.PlayerBlue)
            _wins++;
        else
            _losses++;

        if (game.Screen is not GameScreen)
            _resultsUnderAPopup++;
    }
}
