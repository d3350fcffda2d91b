namespace Wayhold.Game.Tutorial;

/// <summary>Has the player tap a build point.</summary>
public sealed class SelectBuildPointStep : TutorialStep<SelectBuildPointStepProcessor>
{
    public int LevelGuid { get; init; }

    /// <summary>Of the hole.</summary>
    public Vector2 Size { get; init; } = new(200);
}
