/*
 * Plays each tutorial lesson in turn with a HandFollower and takes pictures from its Looked event,
 * either when there is a move or when a message has stayed up for a while.
 */
using Wayhold.Framework.Navigation;
using Wayhold.Game.App;
using Wayhold.Game.Screens;

namespace Wayhold.Playtest;

/// <summary>Every lesson, at each thing that it says or asks for.</summary>
internal sealed class LessonShots : IShotList
{
    /// <summary>
    /// Counts repeats: looks is 0 when a new message first appears, so this picture comes at the
    /// sixth look at it.
    /// </summary>
    private const int LooksBeforeAPictureOfWaiting = 5;

    public string Name => "lessons";

    public void Play(RunningGame game, Action<string> shoot)
    {
        game.Host.StepUntil(() => game.IsLoaded);
        var toast = game.Get<INavigation>().GetScreen<GameScreen>().TutorialOverlay.TutorialToastView;
        var player = new HandFollower(game);
        var (level, message, looks) = (0, "", 0);
        player.Looked += move =>
        {
            (looks, message) = (message == toast.Message ? looks + 1 : 0, toast.Message);
            if (game.Screen is GameScreen or ScreenPopUp && (move is not null || looks == LooksBeforeAPictureOfWaiting))
                shoot($"lesson{level + 1}");
        };

        foreach (var lesson in TutorialManagerInstaller.LoadLessons().Tutorials)
        {
            // Set before the lesson is played, as the handler names its pictures by it: index 0
            // gives lesson1.
            level = lesson.LevelIndex;
            player.FinishLesson();
        }
    }
}
