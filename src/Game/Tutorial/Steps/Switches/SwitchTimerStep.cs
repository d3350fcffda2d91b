namespace Wayhold.Game.Tutorial;

/// <summary>Switches the level's countdown off or on.</summary>
public sealed class SwitchTimerStep : TutorialStep<SwitchTimerStepProcessor>
{
    public bool IsDisable { get; init; } = true;
}
