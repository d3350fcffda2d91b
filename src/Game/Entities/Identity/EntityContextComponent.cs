namespace Wayhold.Game.Entities;

/// <summary>The lifetime class of an entity.</summary>
public record struct EntityContextComponent : IComponent
{
    public EntityContextType context;
}
