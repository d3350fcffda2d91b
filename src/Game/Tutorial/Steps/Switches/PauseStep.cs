namespace Wayhold.Game.Tutorial;

/// <summary>Pauses or resumes the battle. Building, ways and spells go on working.</summary>
public sealed class PauseStep : TutorialStep<PauseStepProcessor>
{
    /// <summary>True pauses.</summary>
    public bool IsEnable { get; init; }
}
