namespace Wayhold.Game.Tutorial;

/// <summary>Waits until a building belongs to a side.</summary>
public sealed class CompleteCaptureStep : TutorialStep<CompleteCaptureStepProcessor>
{
    public int TargetLevelGuid { get; init; }

    public AffiliationConstantID Owner { get; init; } = AffiliationConstantID.PlayerBlue;
}
