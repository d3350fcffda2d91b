/*
 * Looks up the kind of a standing building, which must exist or the step throws, and queues the
 * kind that the ring gives as stronger.
 */
namespace Wayhold.Game.Tutorial;

/// <summary>Orders the next kind of the strength ring.</summary>
public sealed class BuildStrongBuildingStepProcessor(StepServices services, CompBehaviorConfig ring)
    : InstantStepProcessor<BuildStrongBuildingStep>(services)
{
    protected override void Apply(BuildStrongBuildingStep step)
    {
        var kindToBeat = EntityManager.KindOf(GetByLevelGuid(step.ReferenceLevelGuid));
        QueueBuild(ring.GetStronger(kindToBeat), FindByLevelGuid(step.BuildPointLevelGuid));
    }
}
