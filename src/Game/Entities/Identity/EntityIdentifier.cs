namespace Wayhold.Game.Entities;

/// <summary>The kind of an entity.</summary>
public record struct EntityIdentifier(FixedKey id) : IComponent
{
    [EntityKeyFixed]
    public FixedKey id = id;

    /// <summary>A fingerprint of the component types that the kind was authored with.</summary>
    public int hash;
}
