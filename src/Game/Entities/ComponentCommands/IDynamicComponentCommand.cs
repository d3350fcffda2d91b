namespace Wayhold.Game.Entities;

/// <summary>A change to an entity that does not exist yet when the change is decided.</summary>
public interface IDynamicComponentCommand
{
    void Execute(EntityManager entities, Entity entity);
}
