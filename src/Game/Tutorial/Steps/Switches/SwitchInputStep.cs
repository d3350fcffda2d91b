namespace Wayhold.Game.Tutorial;

/// <summary>Says which of drawing, erasing and tapping sites the player may not do.</summary>
public sealed class SwitchInputStep : TutorialStep<SwitchInputStepProcessor>
{
    public bool IsDisableWay { get; init; } = true;

    public bool IsDisableEraser { get; init; } = true;

    public bool IsDisableBuild { get; init; } = true;
}
