/*
 * Lets a caller that holds a step only as ITutorialStep run a processor typed to one kind, through
 * a cast that throws InvalidCastException for another kind.
 */
namespace Wayhold.Game.Tutorial;

/// <summary>A processor that receives its steps as their own kind.</summary>
public interface ITutorialStepProcessor<in TTutorialStep> : ITutorialStepProcessor
{
    Task Execute(TTutorialStep step, CancellationToken token);

    Task ITutorialStepProcessor.Execute(ITutorialStep step, CancellationToken token) => step is TTutorialStep typed
        ? Execute(typed, token)
        : throw new InvalidCastException(
            $"Processor cannot convert {step.GetType().Name} to target type {typeof(TTutorialStep).Name}");
}
