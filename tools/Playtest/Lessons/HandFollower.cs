using Wayhold.Engine.UI;
using Wayhold.Framework.Navigation;
using Wayhold.Game.Screens;

namespace Wayhold.Playtest;

/// <summary>A new player, who knows only what is shown: presses where the hole is, and copies the hand.</summary>
public class HandFollower(RunningGame game)
{
    private const float PatienceSeconds = 120;

    /// <summary>Raised each time the player looks at the screen, with what it asks of them, before they act.</summary>
    public event Action<Move?>? Looked;

    /// <summary>Raised after every frame that the player watches.</summary>
    public event Action? Watched;

    /// <summary>How long the player watches before they act again.</summary>
    public float ReactionSeconds { get; init; } = 0.4f;

    protected RunningGame Game => game;

    /// <summary>Plays the current lesson to its win screen, from wherever the game is.</summary>
    /// <exception cref="TimeoutException">The lesson has stuck.</exception>
    public WinScreen PlayLesson()
    {
        PlayUntil(() => game.Screen is WinScreen { State: ScreenState.Focus });
        return (WinScreen)game.Screen!;
    }

    /// <summary>Plays the current lesson, and goes home with its rewards.</summary>
    public void FinishLesson()
    {
        game.Click(PlayLesson().ContinueButton);
        game.WaitFor<HomeScreen>();
    }

    /// <param name="isDone">Asked in every frame in which the player does nothing.</param>
    public void PlayUntil(Func<bool> isDone)
    {
        for (var turn = 0; turn < PatienceSeconds / ReactionSeconds; turn++)
        {
            var reactsAt = Time.Elapsed + ReactionSeconds;
            game.Host.StepUntil(() =>
            {
                Watched?.Invoke();
                return isDone() || Time.Elapsed >= reactsAt;
            });
            if (isDone())
                return;

            var move = Look();
            Looked?.Invoke(move);
            Act(move);
        }

        var message = game.Get<INavigation>().GetScreen<GameScreen>().TutorialOverlay.TutorialToastView.Message;
        throw new TimeoutException($"The lesson has stuck at \"{message}\" {string.Join('\n', game.Host.Errors)}");
    }

    /// <summary>What the screen asks for; nothing while there is only watching to do.</summary>
    public Move? Look() => game.Screen switch
    {
        HomeScreen home => Press(home.PlayButton),
        LoseScreen lose => Press(lose.ContinueButton),
        SurrenderScreen surrender => Press(surrender.ExitButtons[0]),
        TutorPowerScreen powers => Press(powers.ExitButtons[0]),
        GameScreen battle => LookAt(battle.TutorialOverlay),
        _ => null,
    };

    public void Make(Move move)
    {
        if (move.IsClick)
            game.Host.ScriptedInput.Click(move.From);
        else
            game.Host.ScriptedInput.Flick(move.From, move.To);
    }

    protected virtual void Act(Move? asked)
    {
        if (asked is { } move)
            Make(move);
    }

    private static Move? LookAt(TutorialOverlay overlay)
    {
        if (overlay.Node.FindBelow<TutorPowerScreen>() is { } popup)
            return Press(popup.ExitButtons[0]);
        if (overlay.ImageHoleController.Holes is [var hole, ..])
            return Press(hole);
        if (overlay.TutorialCursor.Gesture is var (from, to))
            return new Move(from, to);
        return Press(overlay.TutorialNextButton);
    }

    private static Move? Press(IRectOwner control) =>
        control.RectNode.IsLive && Canvases.CanReach(control.RectNode)
            ? Move.Click(control.RectNode.ScreenRect.Center)
            : null;
}
