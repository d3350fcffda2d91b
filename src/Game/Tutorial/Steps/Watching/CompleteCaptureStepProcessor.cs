/*
 * Finds the building once, before waiting, so the polled condition compares that same entity's
 * side with the step's owner until the two match.
 */
namespace Wayhold.Game.Tutorial;

/// <summary>Looks at the building's side once a frame.</summary>
public sealed class CompleteCaptureStepProcessor(StepServices services)
    : TutorialStepProcessor<CompleteCaptureStep>(services)
{
    public override Task Execute(CompleteCaptureStep step, CancellationToken token)
    {
        var building = GetByLevelGuid(step.TargetLevelGuid);
        return Wait.Until(() => EntityManager.SideOf(building) == step.Owner, token);
    }
}
