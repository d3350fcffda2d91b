namespace Wayhold.Game.Battle;

/// <summary>A fireball that burns a random building of the other side down to a build point.</summary>
public sealed class DestroyBuildingSpellConfig : SpellConfig
{
    [EntityKeyString]
    public string BuildPointKey { get; init; } = "BuildPoint";

    /// <summary>How many buildings the other side must own before the spell becomes available.</summary>
    public int AmountBuildingsForAvailable { get; init; } = 2;

    /// <summary>The seconds between two counts of those buildings.</summary>
    public float CheckTimer { get; init; } = 0.5f;

    /// <summary>The seconds from the cast to the destruction.</summary>
    public float WaitDestroyTime { get; init; } = 1.5f;
}
