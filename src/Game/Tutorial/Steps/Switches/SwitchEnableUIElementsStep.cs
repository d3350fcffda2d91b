namespace Wayhold.Game.Tutorial;

/// <summary>Says which parts of the HUD are hidden.</summary>
public sealed class SwitchEnableUIElementsStep : TutorialStep<SwitchEnableUIElementsStepProcessor>
{
    public bool IsDisableSurrenderButton { get; init; } = true;

    public bool IsDisableLoad { get; init; } = true;

    public bool IsDisableBuildingPower { get; init; } = true;

    public bool IsDisableSpells { get; init; } = true;
}
