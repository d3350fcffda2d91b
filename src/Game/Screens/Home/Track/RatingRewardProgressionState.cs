namespace Wayhold.Game.Screens;

/// <summary>Where the player stands with one step of the reward track.</summary>
public enum RatingRewardProgressionState : byte
{
    None = 0,
    Claimed = 1,

    /// <summary>The step's rating still lies ahead.</summary>
    Active = 2,
    ToClaim = 3,
}
