namespace Wayhold.Game.Tutorial;

/// <summary>Needs no reset: the next level starts its own countdown.</summary>
public sealed class SwitchTimerStepProcessor(StepServices services) : InstantStepProcessor<SwitchTimerStep>(services)
{
    protected override void Apply(SwitchTimerStep step) => GetSystem<LevelStartSystem>().Switch(!step.IsDisable);
}
