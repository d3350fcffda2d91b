namespace Wayhold.Game.Battle;

/// <summary>What to ask before paying: would a <see cref="BuildCommand"/> still do anything?</summary>
public static class BuildOrders
{
    /// <summary>The build point stands, and no queued command has claimed it.</summary>
    public static bool IsFreeBuildPoint(this EntityManager entities, Entity point) =>
        entities.Has<BuildPointComponent>(point) && entities.IsAlive(point) && QueuedFor(entities, point) == 0;

    /// <summary>The building stands, and has a level left beyond those already ordered.</summary>
    public static bool IsUpgradable(this EntityManager entities, Entity building) =>
        entities.TryGetComponent<BuildingLevelComponent>(building, out var level)
        && entities.IsAlive(building)
        && level.level + QueuedFor(entities, building) < level.maxLevels;

    private static int QueuedFor(EntityManager entities, Entity target)
    {
        var commands = entities.GetSingletonObject<BufferManaged<BuildCommand>>();
        var count = 0;
        for (var index = 0; index < commands.Count; index++)
        {
            if (commands.GetRO(index).target == target)
                count++;
        }

        return count;
    }
}
