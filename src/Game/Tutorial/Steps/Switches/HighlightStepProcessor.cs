namespace Wayhold.Game.Tutorial;

/// <summary>Its reset clears whatever hand, holes and darkness an interrupted step has left.</summary>
public sealed class HighlightStepProcessor(StepServices services) : InstantStepProcessor<HighlightStep>(services)
{
    public override void Reset()
    {
        TutorialOverlay.TutorialCursor.Stop();
        TutorialOverlay.ImageHoleController.RemoveAll();
        TutorialOverlay.ImageHoleController.Hide();
    }

    protected override void Apply(HighlightStep step) { }
}
