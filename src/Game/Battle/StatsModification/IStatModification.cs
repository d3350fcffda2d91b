namespace Wayhold.Game.Battle;

/// <summary>A factor on some pace, which a spell can change for a while.</summary>
public interface IStatModification
{
    void Reset();

    /// <summary>A value from 1 up is the factor itself. One below is the share of time saved: 0.5 doubles.</summary>
    void CalculateFactor(float value);

    bool IsModify();

    internal static float FactorOf(float value) => value >= 1 ? value : 1 / (1 - value);
}
