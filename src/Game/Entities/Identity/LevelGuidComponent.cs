namespace Wayhold.Game.Entities;

/// <summary>The identity of a placed entity within its level, by which tutorials find it.</summary>
public record struct LevelGuidComponent : IPackComponent
{
    public int value;
}
