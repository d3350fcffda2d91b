namespace Wayhold.Game.Battle;

/// <summary>Marks an obstacle that stops every way but those of its own side.</summary>
public record struct ObstacleTagComponent : IComponent;
