using Wayhold.Engine.UI;
using Wayhold.Game.Screens;
using Wayhold.Playtest;

namespace Wayhold.Game.Tests;

public sealed class TallWindowTests
{
    private const int Lessons = 5;

    // What windows of 333 x 777 and of 600 x 1600 show of the screen's plane.
    private static readonly Rect[] TallWindows = [new(0, -298, 1080, 2520), new(0, -479, 1080, 2880)];

    [Fact]
    public void Through_the_lessons_in_tall_windows_each_part_keeps_to_its_edge_and_the_hand_to_the_window()
    {
        using var game = RunningGame.Start();
        var player = new HandFollower(game) { ReactionSeconds = 1.5f };
        var (faults, looks) = (new List<string>(), 0);
        player.Watched += () => faults.AddRange(HandCheck.Faults(game));
        player.Looked += _ =>
        {
            faults.AddRange(HandCheck.Unpointed(game).Concat(Misplaced(game)));

            // Resized now and then while the battle runs, and not only between battles. A window's new size arrives
            // at the start of a frame, and the first frame drawn at it comes after that frame's update.
            if (++looks % 7 == 0)
            {
                Viewport.Shown = TallWindows[looks / 7 % 2];
                game.Host.Step();
            }
        };

        for (var lesson = 0; lesson < Lessons; lesson++)
        {
            Viewport.Shown = TallWindows[lesson % 2];
            player.FinishLesson();
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults.Distinct()));
    }

    /// <summary>What keeps to an edge of the screen and is not at that edge of the window.</summary>
    private static IEnumerable<string> Misplaced(RunningGame game)
    {
        var (hud, frame) = (game.Hud(), Viewport.Frame);
        var at = $"At \"{hud.TutorialOverlay.TutorialToastView.Message}\"";
        if (Math.Abs(Edge("TopBar").Max.Y - frame.Max.Y) > 0.5f)
            yield return $"{at} the HUD is not at the top of {frame}.";
        if (Math.Abs(Edge("Spells").Y - frame.Y) > 0.5f)
            yield return $"{at} the spells are not at the bottom of {frame}.";

        var toast = hud.TutorialOverlay.TutorialToastView;
        var resting = frame.Max.Y - (Viewport.Height - toast.StartHeight);
        if (toast.Context.IsLive && Math.Abs(toast.Context.ScreenRect.Center.Y - resting) > 0.5f)
            yield return $"{at} the toast is not under the HUD.";

        var (emblem, powers) = (hud.Node.FindNode("Emblem") as RectNode, hud.TutorInfo.FindBelow<Image>()!.RectNode);
        if (emblem is { IsLive: true } && Vector2.Distance(emblem.ScreenPosition, powers.ScreenPosition) > 0.5f)
            yield return $"{at} the powers' emblem is not on their button.";

        Rect Edge(string name) => ((RectNode)hud.Node.FindNode(name)!).ScreenRect;
    }
}
