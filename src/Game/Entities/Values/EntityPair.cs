namespace Wayhold.Game.Entities;

/// <summary>Two entities that belong together.</summary>
public record struct EntityPair
{
    public Entity value1;
    public Entity value2;
}
