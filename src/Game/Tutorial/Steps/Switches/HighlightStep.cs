/*
 * Completes at once and without effect, whatever its target guid.
 */
namespace Wayhold.Game.Tutorial;

/// <summary>Does nothing.</summary>
public sealed class HighlightStep : TutorialStep<HighlightStepProcessor>
{
    public int TargetLevelGuid { get; init; }
}
