namespace Wayhold.Game.Tutorial;

/// <summary>Builds the kind that beats a standing building.</summary>
public sealed class BuildStrongBuildingStep : TutorialStep<BuildStrongBuildingStepProcessor>
{
    /// <summary>The building to outdo.</summary>
    public int ReferenceLevelGuid { get; init; }

    public int BuildPointLevelGuid { get; init; }
}
