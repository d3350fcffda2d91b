namespace Wayhold.Game.Tutorial;

/// <summary>Runs several steps side by side.</summary>
public sealed class CompositeStep : TutorialStep<CompositeStepProcessor>
{
    public ITutorialStep[] Steps { get; init; } = [];
}
