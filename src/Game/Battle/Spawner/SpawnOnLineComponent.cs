namespace Wayhold.Game.Battle;

/// <summary>The units that a building sends.</summary>
public record struct SpawnOnLineComponent : IComponent
{
    /// <summary>Their kind.</summary>
    [EntityKeyFixed]
    public FixedKey target;

    /// <summary>How far from the building's middle they appear.</summary>
    public float spawnOffset;
}
