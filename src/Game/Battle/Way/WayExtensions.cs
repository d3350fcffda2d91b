namespace Wayhold.Game.Battle;

/// <summary>Decides where a way can go.</summary>
public static class WayExtensions
{
    /// <summary>A clear line enters one building: the one that it ends in.</summary>
    public const int ALLOWED_BUILDINGS_COUNT = 1;

    private const float ExitProbe = 0.1f;

    private static readonly HostLocal<RayHit[]> Hits = new(() => new RayHit[10]);

    /// <summary>Two buildings stand, the first does not send to the second yet, and the network has room.</summary>
    public static bool CanLayWay(this EntityManager entities, Entity first, Entity second)
    {
        if (first == second || !IsStandingBuilding(first) || !IsStandingBuilding(second))
            return false;

        ref readonly var start = ref entities.Read<WayNodeComponent>(first);
        ref readonly var end = ref entities.Read<WayNodeComponent>(second);
        var sharesAnEdge = end.TryFindNodeDirection(first, out _);
        var hasRoom = !start.edges.IsFull && !end.edges.IsFull;
        return !start.TryFindNodeDirection(second, out _) && (sharesAnEdge || hasRoom);

        bool IsStandingBuilding(Entity entity) => entities.IsBuilding(entity) && entities.IsAlive(entity);
    }

    /// <summary>Takes an edge off the lists of both its buildings.</summary>
    public static void Unlink(this EntityManager entities, Entity edge)
    {
        foreach (var building in entities.Read<WayEdgeComponent>(edge).joins)
            entities.Get<WayNodeComponent>(building).edges.Remove(edge);
    }

    /// <summary>Whether the straight line crosses a building, or an obstacle that is not the side's own.</summary>
    public static bool IsHasObstacle(
        this EntityManager entities, Vector3 start, Vector3 end, int layerMask, AffiliationConstantID side)
    {
        var buffer = Hits.Value;
        var count = Casts.Ray(start, DirectionOf(start, end), Vector3.Distance(start, end), layerMask, buffer);
        var (buildings, isBlocked) = (0, false);
        for (var index = 0; index < count && !isBlocked; index++)
        {
            var entity = buffer[index].Collider.GetEntity();
            isBlocked = entities.IsBuilding(entity)
                ? ++buildings > ALLOWED_BUILDINGS_COUNT || HasExitedCollider(buffer[index], start, end)
                : !entities.IsOwnedObstacle(entity, side);
        }

        buffer.SetDefault();
        return isBlocked;
    }

    /// <summary>The ray goes into the collider that it hit, and ends outside it.</summary>
    public static bool HasExitedCollider(in RayHit hit, Vector3 start, Vector3 end) =>
        !hit.Collider.Bounds.Contains(end)
        && hit.Collider.Bounds.Contains(hit.Point + DirectionOf(start, end) * ExitProbe);

    public static bool IsOwnedObstacle(this EntityManager entities, Entity entity, AffiliationConstantID owner) =>
        entities.Has<ObstacleTagComponent>(entity)
        && entities.TryGetComponent<AffiliationComponent>(entity, out var side)
        && side.value == owner;

    /// <summary>Of length 1, or zero between two points that are as good as one.</summary>
    public static Vector3 DirectionOf(Vector3 start, Vector3 end)
    {
        var length = Vector3.Distance(start, end);
        return length > 1e-5f ? (end - start) / length : Vector3.Zero;
    }
}
