namespace Wayhold.Game.Entities;

/// <summary>Asks for an entity to be destroyed at the end of the frame's simulation.</summary>
public sealed class DestroyCommand : ICommandManaged
{
    public Entity entity;

    public void Reset() => entity = Entity.Null;
}
