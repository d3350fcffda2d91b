/*
 * Gives the lesson tests short ways into a running game and one broad check that a stopped lesson
 * has left nothing behind. The extension methods look up the battle screen, entity systems and log
 * afresh on each call and keep no state.
 */
using Wayhold.Engine.Entities;
using Wayhold.Framework.Navigation;
using Wayhold.Game.Battle;
using Wayhold.Game.Entities;
using Wayhold.Game.Screens;
using Wayhold.Playtest;

namespace Wayhold.Game.Tests;

/// <summary>What the tests of lessons and steps ask of a running game.</summary>
internal static class LessonChecks
{
    public static GameScreen Hud(this RunningGame game) => game.Get<INavigation>().GetScreen<GameScreen>();

    public static TSystem System<TSystem>(this RunningGame game)
        where TSystem : EntitySystem => game.Get<WorldManager>().GetSystem<TSystem>()!;

    /// <summary>
    /// Counts over the whole log of the game, across lessons and replays, so callers subtract a
    /// count taken earlier. It depends on the wording of the log message: if that changes, the
    /// count stays at zero.
    /// </summary>
    public static int StepsBegun(this RunningGame game) =>
        game.Host.Logged.Count(entry => entry.Message.StartsWith("Lesson at level"));

    /// <summary>Nothing that a lesson can switch, hide or show is left as it was.</summary>
    public static void AssertNoTraceOfALesson(this RunningGame game)
    {
        // Reads only the present state, so a caller must let the level switch take effect first,
        // as the step test does with half a second.
        var (hud, overlay) = (game.Hud(), game.Hud().TutorialOverlay);
        EntitySystem[] systems =
        [
            game.System<InputWaySystem>(), game.System<InputEraserSystem>(), game.System<InputBuildingBuildSystem>(),
            game.System<RegularSpawnOnLineSystem>(), game.System<RecoveryBuildHealthSystem>(),
            game.System<AttackUnitToUnitSystem>(),
        ];
        Assert.All(systems, system => Assert.True(system.Enabled));
        Assert.True(game.System<MoveOnLineSystem>().ManualEnabled);
        Assert.True(game.Get<WorldManager>().Entities.Query<PauseComponent>().IsEmpty);

        Node[] shown = [hud.SpellPanel, hud.TutorInfo, hud.SurrenderButton.Node, hud.LoadPanel.Node];
        Node[] hidden =
        [
            overlay.ImageHoleController.Node, overlay.TutorialCursor.Node, overlay.TutorialNextButton.Node,
            overlay.TutorialToastView.Context, hud.BuildBuildingPopupView.Context, hud.UpgradeBuildingPopupView.Context,
            hud.SpellConfirmationView.Context,
        ];
        Assert.DoesNotContain(shown, node => !node.IsLive);
        Assert.DoesNotContain(hidden, node => node.IsLive);
        // Hiding the controller is not enough: its holes must be gone as well.
        Assert.Empty(overlay.ImageHoleController.Holes);
        Assert.Null(overlay.Node.FindBelow<TutorPowerScreen>());
        Assert.False(hud.LoadPanel.Canvas.IsSortedApart);
    }
}
