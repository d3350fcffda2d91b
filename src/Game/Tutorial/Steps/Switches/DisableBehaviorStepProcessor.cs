namespace Wayhold.Game.Tutorial;

/// <summary>Needs no reset: the next level starts its countdown, whose end wakes the opponent.</summary>
public sealed class DisableBehaviorStepProcessor(StepServices services)
    : InstantStepProcessor<DisableBehaviorStep>(services)
{
    protected override void Apply(DisableBehaviorStep step)
    {
        EntityManager.SetBehaviorMachinesEnabled(!step.IsDisable);
        GetSystem<LevelStartSystem>().Switch(!step.IsDisable);
    }
}
