namespace Wayhold.Game.Battle;

/// <summary>The sides that play a battle, as against those that only hold what is taken from them.</summary>
public static class Sides
{
    /// <summary>The player, then the computer.</summary>
    public static readonly IReadOnlyList<AffiliationConstantID> Players =
        [AffiliationConstantID.PlayerBlue, AffiliationConstantID.PlayerRed];
}
