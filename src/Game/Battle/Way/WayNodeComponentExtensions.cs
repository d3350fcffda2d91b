namespace Wayhold.Game.Battle;

/// <summary>Questions about the ways at a building. An index of -1 means that there is no such direction.</summary>
public static class WayNodeComponentExtensions
{
    public static int FindNodeDirection(this in WayNodeComponent node, Entity destination)
    {
        for (var index = 0; index < node.nodeDirections.Count; index++)
        {
            if (node.nodeDirections[index].destination == destination)
                return index;
        }

        return -1;
    }

    public static int FindNodeDirectedByEdge(this in WayNodeComponent node, Entity edge)
    {
        for (var index = 0; index < node.nodeDirections.Count; index++)
        {
            if (node.nodeDirections[index].edge == edge)
                return index;
        }

        return -1;
    }

    public static bool TryFindNodeDirection(this in WayNodeComponent node, Entity destination, out int index) =>
        (index = node.FindNodeDirection(destination)) >= 0;

    public static bool TryFindNodeDirectedByEdge(this in WayNodeComponent node, Entity edge, out int index) =>
        (index = node.FindNodeDirectedByEdge(edge)) >= 0;

    public static Entity FindEdgeByDestination(this in WayNodeComponent node, Entity destination) =>
        node.TryFindNodeDirection(destination, out var index) ? node.nodeDirections[index].edge : Entity.Null;

    /// <summary>Stops sending along an edge. The last direction takes the freed place.</summary>
    public static bool TryRemoveNodeDirection(this ref WayNodeComponent node, Entity edge)
    {
        if (!node.TryFindNodeDirectedByEdge(edge, out var index))
            return false;

        node.nodeDirections.RemoveBySwap(index);
        return true;
    }

    /// <summary>More edges lead to other sides' buildings than the building has outgoing ways.</summary>
    public static bool IsHasNotOppositeRivalWays(this Entity building, EntityManager entities) =>
        CountRivals(building, entities) > entities.Read<WayNodeComponent>(building).nodeDirections.Count;

    /// <summary>More of the building's edges lead to other sides' buildings than to its own side's.</summary>
    public static bool IsDominantRivalOverAlly(this Entity building, EntityManager entities)
    {
        var rivals = CountRivals(building, entities);
        return entities.Read<WayNodeComponent>(building).edges.Count - rivals < rivals;
    }

    private static int CountRivals(Entity building, EntityManager entities)
    {
        var rivals = 0;
        foreach (var edge in entities.Read<WayNodeComponent>(building).edges)
        {
            var neighbour = entities.Read<WayEdgeComponent>(edge).GetOppositeEntity(building);
            if (entities.SideOf(neighbour) != entities.SideOf(building))
                rivals++;
        }

        return rivals;
    }
}
