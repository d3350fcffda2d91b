namespace Wayhold.Game.Tutorial;

/// <summary>Shows a pop-up until it is closed, and then flies its emblem to the HUD.</summary>
public sealed class TutorialPopupStep : TutorialStep<TutorialPopupStepProcessor>
{
    public required Template<TutorPowerScreen> Template { get; init; }
}
