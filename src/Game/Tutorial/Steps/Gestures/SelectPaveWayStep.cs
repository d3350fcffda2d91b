namespace Wayhold.Game.Tutorial;

/// <summary>Has the player draw one given way.</summary>
public sealed class SelectPaveWayStep : TutorialStep<SelectPaveWayStepProcessor>
{
    public int StartLevelGuid { get; init; }

    public int EndLevelGuid { get; init; }
}
