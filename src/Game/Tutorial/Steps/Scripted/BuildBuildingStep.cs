namespace Wayhold.Game.Tutorial;

/// <summary>Builds on a build point, for the side that owns it.</summary>
public sealed class BuildBuildingStep : TutorialStep<BuildBuildingStepProcessor>
{
    public int BuildPointLevelGuid { get; init; }

    [EntityKeyString]
    public string BuildTarget { get; init; } = "";
}
