namespace Wayhold.Game.Tutorial;

/// <summary>The base of every kind of step. A script names the kind by its class.</summary>
public abstract class TutorialStep<TStepProcessor> : ITutorialStep<TStepProcessor>
    where TStepProcessor : ITutorialStepProcessor
{
    public string Key => GetType().Name;

    public string Id { get; init; } = "";
}
