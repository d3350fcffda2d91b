namespace Wayhold.Game.Battle;

/// <summary>A way along which a building sends units.</summary>
public record struct NodeDirection
{
    public Entity edge;
    public Entity destination;
    public ManualTimer spawnTimer;
}
