namespace Wayhold.Game.Battle;

/// <summary>Puts a building's units on its ways.</summary>
/// <remarks>
/// It follows the units' systems because a new unit's collider is out of place until its view has first been
/// updated, and no search for an enemy may meet it there.
/// </remarks>
[UpdateIn<MechanicsSimulationSystemGroup>]
[RunsAfter<UnitSimulationSystemGroup>]
[RunsBefore<CaptureCommandSystem>]
public abstract class SpawnOnLineSystem : EntitySystem
{
    private EntityViewManager _entityViewManager = null!;

    protected override void OnCreate() => Require<EntityViewManager>();

    protected override void OnStart() => _entityViewManager = Entities.ViewManager();

    /// <summary>The standing buildings that can send units, each with its ways and one more component.</summary>
    protected RowQuery<Row<WayNodeComponent, T>> Senders<T>()
        where T : IComponent => Query<WayNodeComponent, T>()
        .With<SpawnOnLineComponent>()
        .With<AffiliationComponent>()
        .With<BuildingLevelComponent>()
        .With<MoveSpeedStatModificationComponent>()
        .WhereDisabled<DestroyQueueComponentTag>();

    protected void Spawn(Entity building, NodeDirection direction)
    {
        var spawn = Entities.Read<SpawnOnLineComponent>(building);
        var unit = _entityViewManager.Instantiate(Entities, spawn.target);
        SetFactoredComponents(building, unit);
        Entities.Set(unit, Entities.Read<AffiliationComponent>(building));

        ref var move = ref Entities.Get<MoveOnLineComponent>(unit);
        (move.way, move.destination, move.isCanMove) = (direction.edge, direction.destination, true);
        SetTransform(unit, building, direction.destination, spawn.spawnOffset);
    }

    private void SetFactoredComponents(Entity building, Entity unit)
    {
        var factor = Entities.Read<BuildingLevelComponent>(building).GetFactor();
        Entities.Get<HealthComponent>(unit).SetFactor(factor);
        Entities.Get<DamageComponent>(unit).SetFactor(factor);
        Entities.Get<MoveSpeedStatModificationComponent>(unit).factor =
            Entities.Read<MoveSpeedStatModificationComponent>(building).factor;
    }

    private void SetTransform(Entity unit, Entity start, Entity end, float distance)
    {
        var origin = Entities.PositionOf(start);
        var heading = WayExtensions.DirectionOf(origin, Entities.PositionOf(end));
        ref var transform = ref Entities.Get<EntityTransform>(unit);
        (transform.Position, transform.Rotation) = (origin + heading * distance, Rotations.Facing(heading));
    }
}
