namespace Wayhold.Game.Tutorial;

/// <summary>The base of the processors whose steps are over at once.</summary>
public abstract class InstantStepProcessor<TStep>(StepServices services) : TutorialStepProcessor<TStep>(services)
{
    public sealed override Task Execute(TStep step, CancellationToken token)
    {
        Apply(step);
        return Task.CompletedTask;
    }

    protected abstract void Apply(TStep step);
}
