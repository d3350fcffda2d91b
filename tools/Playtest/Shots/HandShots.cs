using Wayhold.Framework.Navigation;
using Wayhold.Game.App;
using Wayhold.Game.Screens;

namespace Wayhold.Playtest;

/// <summary>The lessons' hand in motion: a few pictures through each gesture that it shows.</summary>
internal sealed class HandShots : IShotList
{
    private const int PicturesOfAGesture = 5;

    // A fifth of the longest gesture, at the host's sixty frames a second.
    private const int FramesBetweenPictures = 16;

    public string Name => "hands";

    public void Play(RunningGame game, Action<string> shoot)
    {
        game.Host.StepUntil(() => game.IsLoaded);
        var overlay = game.Get<INavigation>().GetScreen<GameScreen>().TutorialOverlay;
        // Watches a whole turn of the longest gesture before each move.
        var player = new HandFollower(game) { ReactionSeconds = 1.5f };
        var (level, message, frames) = (0, "", 0);
        player.Watched += () =>
        {
            if (!overlay.TutorialCursor.Node.IsLive || game.Screen is not GameScreen)
                return;

            var now = overlay.TutorialToastView.Message;
            (frames, message) = (message == now ? frames + 1 : 0, now);
            if (frames % FramesBetweenPictures == 0 && frames < PicturesOfAGesture * FramesBetweenPictures)
                shoot($"lesson{level + 1}");
        };

        foreach (var lesson in TutorialManagerInstaller.LoadLessons().Tutorials)
        {
            level = lesson.LevelIndex;
            player.FinishLesson();
        }
    }
}
