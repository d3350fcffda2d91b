/*
 * Passes the step's time and the caller's token to Wait.Seconds; a negative time throws before any
 * task exists.
 */
namespace Wayhold.Game.Tutorial;

/// <summary>Waits in game time.</summary>
public sealed class DelayStepProcessor(StepServices services) : TutorialStepProcessor<DelayStep>(services)
{
    public override Task Execute(DelayStep step, CancellationToken token)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(step.Time);
        return Wait.Seconds(step.Time, token);
    }
}
