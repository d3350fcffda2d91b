/*
 * Shows or hides the guide's toast and, for a blocking step, holds the lesson until the Next
 * button is pressed. The toast changes first and the wait follows, so a step may hide the toast
 * and still block. Reset puts away the toast and the button, which a cancelled wait leaves up.
 */
namespace Wayhold.Game.Tutorial;

/// <summary>Works the toast and the Next button.</summary>
public sealed class MessageStepProcessor(StepServices services) : TutorialStepProcessor<MessageStep>(services)
{
    private const float PositionTolerance = 0.001f;

    private TutorialToastView Toast => TutorialOverlay.TutorialToastView;

    private TutorialNextButton NextButton => TutorialOverlay.TutorialNextButton;

    public override Task Execute(MessageStep step, CancellationToken token)
    {
        if (step.IsHide)
            Toast.HideToast();
        else
            Show(step);

        return step.IsBlocker ? WaitForNext(step, token) : Task.CompletedTask;
    }

    /// <summary>
    /// The darkness left by a cancelled wait is cleared by HighlightStepProcessor.Reset.
    /// </summary>
    public override void Reset()
    {
        Toast.HideToast();
        NextButton.Node.IsActive = false;
    }

    private void Show(MessageStep step)
    {
        // The resting position of -1 is a marker, not a height: -1 gives a difference of 0 and
        // resets the toast, while 0.5 gives 1.5 and moves it.
        if (Math.Abs(step.Position - MessageStep.RestingPosition) > PositionTolerance)
            Toast.SetPosition(step.Position);
        else
            Toast.ResetPosition();

        Toast.ShowToast(step.Message);
    }

    private async Task WaitForNext(MessageStep step, CancellationToken token)
    {
        NextButton.Node.IsActive = true;
        if (step.IsShowOverlay)
            TutorialOverlay.ImageHoleController.Show();

        // On a screen that is still coming in, the button has not forgotten its last press yet.
        await Wait.Until(() => NextButton is { IsRunning: true, PointerState: InputPointerState.Down }, token);

        if (step.IsShowOverlay)
            TutorialOverlay.ImageHoleController.Hide();
        NextButton.Node.IsActive = false;
        if (step.IsHideAfterBlocker)
            Toast.HideToast();
    }
}
