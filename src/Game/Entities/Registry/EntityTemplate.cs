namespace Wayhold.Game.Entities;

/// <summary>A key and its template entity, in the buffer of the baked registry.</summary>
public record struct EntityTemplate : IBufferElement
{
    public FixedKey key;
    public Entity model;
}
