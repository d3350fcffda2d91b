namespace Wayhold.Game.Screens;

/// <summary>What an unlocked spell's button offers at the moment.</summary>
public enum SpellLook
{
    Unavailable,
    Available,

    /// <summary>Ready but out of charges, and the player can pay for one.</summary>
    Buy,
    Active,
    Rollback,
}
