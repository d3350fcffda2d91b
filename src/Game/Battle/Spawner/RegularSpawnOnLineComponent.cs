namespace Wayhold.Game.Battle;

/// <summary>The seconds between two units on each of a building's outgoing ways.</summary>
public record struct RegularSpawnOnLineComponent : IComponent
{
    public float interval;
}
