namespace Wayhold.Game.Tutorial;

/// <summary>Lets time pass.</summary>
public sealed class DelayStep : TutorialStep<DelayStepProcessor>
{
    /// <summary>In seconds.</summary>
    public float Time { get; init; }
}
