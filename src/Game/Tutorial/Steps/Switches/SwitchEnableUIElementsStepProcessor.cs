/*
 * Sets the visibility of four HUD parts from the step's flags, inverted because the step says what
 * to hide and the nodes take what to show.
 */
namespace Wayhold.Game.Tutorial;

/// <summary>Hides and shows four parts of the game screen.</summary>
public sealed class SwitchEnableUIElementsStepProcessor(StepServices services)
    : InstantStepProcessor<SwitchEnableUIElementsStep>(services)
{
    /// <summary>
    /// The flags default to true, so each is set to false here to bring its part back.
    /// </summary>
    public override void Reset() => Apply(new SwitchEnableUIElementsStep
    {
        IsDisableSurrenderButton = false,
        IsDisableLoad = false,
        IsDisableBuildingPower = false,
        IsDisableSpells = false,
    });

    protected override void Apply(SwitchEnableUIElementsStep step)
    {
        GameScreen.SpellPanel.IsActive = !step.IsDisableSpells;
        GameScreen.SurrenderButton.Node.IsActive = !step.IsDisableSurrenderButton;
        GameScreen.TutorInfo.IsActive = !step.IsDisableBuildingPower;
        GameScreen.LoadPanel.Node.IsActive = !step.IsDisableLoad;
    }
}
