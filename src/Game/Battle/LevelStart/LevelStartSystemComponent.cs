namespace Wayhold.Game.Battle;

/// <summary>The seconds that the player has for a first building.</summary>
public record struct LevelStartSystemComponent : IComponent
{
    public float timer;
}
