namespace Wayhold.Game.Tutorial;

/// <summary>A step that names its processor.</summary>
public interface ITutorialStep<TTutorialStepProcessor> : ITutorialStep
    where TTutorialStepProcessor : ITutorialStepProcessor
{
    Type ITutorialStep.ProcessorType => typeof(TTutorialStepProcessor);
}
