namespace Wayhold.Game.Tutorial;

/// <summary>Carries out the steps of one kind.</summary>
public interface ITutorialStepProcessor
{
    /// <summary>Called once, when the entity world exists.</summary>
    void Initialize();

    Task Execute(ITutorialStep step, CancellationToken token);

    /// <summary>Undoes what its steps have switched. Called whenever a level stops or a lesson fails.</summary>
    void Reset();
}
