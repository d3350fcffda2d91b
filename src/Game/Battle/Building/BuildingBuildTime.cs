namespace Wayhold.Game.Battle;

/// <summary>When a building was ordered, in seconds of game time.</summary>
public record struct BuildingBuildTime : IComponent
{
    public double time;
}
