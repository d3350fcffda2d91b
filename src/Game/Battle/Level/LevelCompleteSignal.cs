namespace Wayhold.Game.Battle;

/// <summary>A side has won the level.</summary>
public sealed class LevelCompleteSignal
{
    public AffiliationConstantID winer;

    /// <summary>Go on without a result screen and without a change of rating.</summary>
    public bool isForceSwitch;
}
