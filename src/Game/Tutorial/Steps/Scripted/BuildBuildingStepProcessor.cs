/*
 * Turns the step into a queued build command and ends at once, without waiting for the building to
 * stand.
 */
namespace Wayhold.Game.Tutorial;

/// <summary>Orders the building.</summary>
public sealed class BuildBuildingStepProcessor(StepServices services)
    : InstantStepProcessor<BuildBuildingStep>(services)
{
    protected override void Apply(BuildBuildingStep step) =>
        QueueBuild(step.BuildTarget, FindByLevelGuid(step.BuildPointLevelGuid));
}
