namespace Wayhold.Game.Tutorial;

/// <summary>Stills spawning, walking, fighting, recovery and the income.</summary>
public sealed class PauseStepProcessor(StepServices services, GoldService goldService)
    : InstantStepProcessor<PauseStep>(services)
{
    // The income is the gold service's own to start and stop with each level.
    public override void Reset() => SetPaused(false);

    protected override void Apply(PauseStep step)
    {
        SetPaused(step.IsEnable);
        goldService.IsAutoGoldIncome = !step.IsEnable;
    }

    private void SetPaused(bool isPaused)
    {
        GetSystem<RegularSpawnOnLineSystem>().Enabled = !isPaused;
        GetSystem<MoveOnLineSystem>().ManualEnabled = !isPaused;
        GetSystem<RecoveryBuildHealthSystem>().Enabled = !isPaused;
        GetSystem<AttackUnitToUnitSystem>().Enabled = !isPaused;

        foreach (var entity in EntityManager.Query().EnabledOrNot<PauseComponent>().CopyTo([]))
        {
            EntityManager.SetEnabled<PauseComponent>(entity, isPaused);
            EntityManager.Get<PauseComponent>(entity).isPaused = isPaused;
        }
    }
}
