namespace Wayhold.Game.Battle;

/// <summary>Tells whoever listens what a side has just done. Nothing in the battle depends on it.</summary>
public sealed class BattleCues
{
    public event Action<BattleCue, AffiliationConstantID>? Raised;

    public void Raise(BattleCue cue, AffiliationConstantID side) => Raised?.Invoke(cue, side);
}
