namespace Wayhold.Game.Entities;

/// <summary>A component whose value a level may set for each entity that it places.</summary>
public interface IPackComponent : IComponent;
