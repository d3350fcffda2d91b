/*
 * Starts the children through TutorialManager, which must be set before Execute, and joins them in
 * one task. A child that fails or is cancelled ends that task at once, but nothing here stops its
 * siblings.
 */
namespace Wayhold.Game.Tutorial;

/// <summary>Starts the children in order, and ends with the last of them or with the first that fails.</summary>
public sealed class CompositeStepProcessor(StepServices services) : TutorialStepProcessor<CompositeStep>(services)
{
    public TutorialManager TutorialManager { get; set; } = null!;

    public override Task Execute(CompositeStep step, CancellationToken token)
    {
        var all = new TaskCompletionSource();
        var running = step.Steps.Length;
        foreach (var child in step.Steps)
            Follow(TutorialManager.Execute(child, token)).Forget();
        return step.Steps is [] ? Task.CompletedTask : all.Task;

        async Task Follow(Task child)
        {
            await child.ConfigureAwait(
                ConfigureAwaitOptions.SuppressThrowing | ConfigureAwaitOptions.ContinueOnCapturedContext);
            // A failed child skips the countdown, so running can no longer reach 0 and the failure
            // stands.
            if (!child.IsCompletedSuccessfully || --running == 0)
                all.TrySetFromTask(child);
        }
    }
}
