namespace Wayhold.Game.Battle;

/// <summary>The figures that every spell has.</summary>
public abstract class SpellConfig
{
    /// <summary>Names the spell's entities, its charges in the player's inventory and its pictures and texts.</summary>
    public required string Id { get; init; }

    /// <summary>The charges that a new player owns.</summary>
    public int StartAmount { get; init; }

    /// <summary>The rating from which either side may cast the spell.</summary>
    public int OpenOnRating { get; init; }

    /// <summary>The cooldown after a cast, in seconds.</summary>
    public float Rollback { get; init; }
}
