namespace Wayhold.Game.Battle;

/// <summary>What the works want to know of the field.</summary>
internal static class Survey
{
    public static EntityQuery LivingBuildings(this EntityManager entities) => entities.Query()
        .With<WayNodeComponent>().With<AffiliationComponent>().WhereDisabled<DestroyQueueComponentTag>();

    /// <summary>The living buildings that a way can be laid from or to.</summary>
    public static EntityQuery WayEnds(this EntityManager entities) => entities.LivingBuildings()
        .With<EntityTransform>().With<BuildingLevelComponent>().With<EntityIdentifier>()
        .With<BuildingReplaceWayTimerComponent>();

    public static EntityQuery BuildPoints(this EntityManager entities) =>
        entities.Query().With<BuildPointComponent>().With<AffiliationComponent>();

    public static BuildingLevelComponent LevelOf(this EntityManager entities, Entity building) =>
        entities.Read<BuildingLevelComponent>(building);

    public static bool IsLowerLevel(this EntityManager entities, Entity building, Entity than) =>
        entities.LevelOf(building).level < entities.LevelOf(than).level;

    public static GrowthType GrowthOf(this EntityManager entities, Entity building) =>
        entities.Read<HealthRecordComponent>(building).growth;

    public static ref readonly FixedList<NodeDirection, Slots15<NodeDirection>> DirectionsOf(
        this EntityManager entities, Entity building) => ref entities.Read<WayNodeComponent>(building).nodeDirections;

    public static bool IsSending(this EntityManager entities, Entity from, Entity to) =>
        entities.Read<WayNodeComponent>(from).TryFindNodeDirection(to, out _);

    /// <summary>The building is below full strength, and not regaining it.</summary>
    public static bool IsWeakened(this EntityManager entities, Entity building) =>
        entities.GrowthOf(building) != GrowthType.Increase && !entities.Read<HealthComponent>(building).IsMax();

    public static bool IsLineBlocked(this EntityManager entities, Entity from, Entity to, AffiliationConstantID side) =>
        entities.IsHasObstacle(entities.PositionOf(from), entities.PositionOf(to), BattleLayers.WayBlockersMask, side);

    /// <summary>The index of the building's first way that is not answered from its other end, or -1.</summary>
    public static int FindOneWayDirection(this EntityManager entities, Entity building)
    {
        ref readonly var directions = ref entities.DirectionsOf(building);
        for (var index = 0; index < directions.Count; index++)
        {
            if (!entities.IsSending(directions[index].destination, building))
                return index;
        }

        return -1;
    }

    /// <summary>
    /// The building that was built last by the side, or by any other if <paramref name="isOfSide"/> is false. While
    /// none has been built, the first of any side stands in.
    /// </summary>
    public static Entity FindNewestBuilding(this EntityManager entities, AffiliationConstantID side, bool isOfSide)
    {
        var buildings = entities.LivingBuildings().With<BuildingBuildTime>();
        var newest = buildings.FirstOrNull();
        var newestTime = 0.0;
        foreach (var building in buildings)
        {
            var time = entities.Read<BuildingBuildTime>(building).time;
            if (time > newestTime && (entities.SideOf(building) == side) == isOfSide)
                (newest, newestTime) = (building, time);
        }

        return newest;
    }

    /// <summary>The side's entity of a spell, or the null entity.</summary>
    public static Entity FindSpell(this EntityManager entities, FixedKey id, AffiliationConstantID owner)
    {
        foreach (var spell in entities.Query().With<SpellMachineStatus>().With<EntityIdentifier>())
        {
            if (entities.KindOf(spell) == id && entities.SideOf(spell) == owner)
                return spell;
        }

        return Entity.Null;
    }
}
