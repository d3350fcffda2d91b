namespace Wayhold.Game.Tutorial;

/// <summary>Switches the opponent and the countdown off or on.</summary>
public sealed class DisableBehaviorStep : TutorialStep<DisableBehaviorStepProcessor>
{
    public bool IsDisable { get; init; }
}
