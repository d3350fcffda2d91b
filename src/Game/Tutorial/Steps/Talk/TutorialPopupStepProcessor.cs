/*
 * Copies the pop-up from its template onto the overlay and drives its life by hand: show, focus,
 * wait for its exit event, blur, hide, and fly the emblem. The copy is destroyed however the step
 * ends, cancellation included.
 */
namespace Wayhold.Game.Tutorial;

/// <summary>Shows a copy of the pop-up on the overlay, outside the navigation.</summary>
public sealed class TutorialPopupStepProcessor(StepServices services, IResolver resolver)
    : TutorialStepProcessor<TutorialPopupStep>(services)
{
    public override async Task Execute(TutorialPopupStep step, CancellationToken token)
    {
        var popup = resolver.Instantiate(step.Template, TutorialOverlay.Node);
        try
        {
            popup.OnShow();
            await WaitForEventAsync(popup.AnimationShow, _ => { }, token);
            popup.OnFocus();
            await WaitForEventAsync(onExit => popup.ExitEvent += onExit, onExit => popup.ExitEvent -= onExit, token);

            // Read before the hiding starts, so that the flight begins where the emblem stood.
            var emblem = popup.InfoIcon.ScreenPosition;
            popup.OnBlur();
            popup.AnimationHide();
            await TutorialOverlay.TutorialPopupAnimation.Show(emblem, token);
        }
        finally
        {
            popup.Node.Destroy();
        }
    }

    /// <summary>
    /// The flight belongs to the overlay, so destroying the copy does not end it.
    /// </summary>
    public override void Reset() => TutorialOverlay.TutorialPopupAnimation.Hide();
}
