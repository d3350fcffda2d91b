namespace Wayhold.Game.Battle;

/// <summary>A side of the battle. Levels and configuration store these numbers.</summary>
public enum AffiliationConstantID
{
    None = 0,

    /// <summary>Never counted for winning, never paid income.</summary>
    Neutral = 1,

    /// <summary>The player.</summary>
    PlayerBlue = 2,

    /// <summary>The computer opponent.</summary>
    PlayerRed = 3,
}
