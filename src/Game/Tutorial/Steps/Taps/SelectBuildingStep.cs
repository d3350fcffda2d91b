namespace Wayhold.Game.Tutorial;

/// <summary>Has the player tap a building.</summary>
public sealed class SelectBuildingStep : TutorialStep<SelectBuildingStepProcessor>
{
    public int SelectedBuildingLevelGuid { get; init; }

    /// <summary>Of the hole.</summary>
    public Vector2 SelectedSize { get; init; } = new(200);
}
