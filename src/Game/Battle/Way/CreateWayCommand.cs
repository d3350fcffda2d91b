namespace Wayhold.Game.Battle;

/// <summary>Lays a way from one building to another, or turns the one that comes from there.</summary>
public sealed class CreateWayCommand : ICommandManaged
{
    public Entity first;
    public Entity second;

    /// <summary>The edge that the player drew, if any. It now belongs to the command.</summary>
    public Entity edgeEntity;

    public void Reset() => first = second = edgeEntity = Entity.Null;
}
