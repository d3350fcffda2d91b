namespace Wayhold.Game.Tutorial;

/// <summary>Has the player erase one given way.</summary>
public sealed class CompleteEraserStep : TutorialStep<CompleteEraserStepProcessor>
{
    public int WayFromLevelGuid { get; init; }

    public int WayToLevelGuid { get; init; }
}
