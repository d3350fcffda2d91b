namespace Wayhold.Game.Battle;

/// <summary>A building's place in the network of ways.</summary>
public record struct WayNodeComponent : IComponent
{
    /// <summary>The building has no upgrade pop-up, and the opponent starts no way from it.</summary>
    public bool isBlockedPave;

    /// <summary>Every edge that touches the building, whichever way its units walk.</summary>
    public FixedList<Entity, Slots7<Entity>> edges;

    public FixedList<NodeDirection, Slots15<NodeDirection>> nodeDirections;
}
