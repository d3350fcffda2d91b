namespace Wayhold.Game.Battle;

/// <summary>Marks a rival's building and, after a delay, destroys it with its ways and the units on them.</summary>
/// <remarks>With nothing to aim at, or a target that has gone meanwhile, the spell just cools down.</remarks>
public sealed class DestroyBuildingSpellActiveState(EntityWorld world, DestroyBuildingSpellConfig config)
    : ActiveSpellState<DestroyBuildingSpellConfig, DestroyBuildingSpellComponent>(world, config)
{
    private readonly BattleCues _cues = WorldResolver.Resolve<BattleCues>();

    // The fireball lands when it strikes; a level that ends while it falls leaves it unlanded.
    protected override bool LandsOnEntry => false;

    protected override void Run(
        EntityManager entities, Entity spell, ref SpellMachineStatus status, ref DestroyBuildingSpellComponent fireball)
    {
        if (fireball.target.IsNull)
            fireball.target = Aim(entities, spell);
        else if (TickTimer(entities, spell))
            Strike(entities, ref fireball);

        if (fireball.target.IsNull)
        {
            Land(entities, spell);
            status.Next = SpellStateType.Rollback;
        }
    }

    // The level may end while the fireball falls, and the spell's entity outlives it.
    protected override void Exit(
        EntityManager entities,
        Entity spell,
        ref SpellMachineStatus status,
        ref DestroyBuildingSpellComponent fireball) =>
        fireball.target = Entity.Null;

    private Entity Aim(EntityManager entities, Entity spell)
    {
        var target = entities.PickRivalBuilding(entities.SideOf(spell));
        if (!target.IsNull)
        {
            entities.PlayEffect(target, FeedbackType.SpellFireball);
            entities.Set(spell, ManualTimers.Repeating(Config.WaitDestroyTime));
        }

        return target;
    }

    private void Strike(EntityManager entities, ref DestroyBuildingSpellComponent fireball)
    {
        if (entities.IsAlive(fireball.target))
        {
            _cues.Raise(BattleCue.Destroyed, entities.SideOf(fireball.target));
            DestroyTarget(entities, fireball.target);
            InstantiateBuildPoint(entities, fireball.target);
            // It may have been its side's last, and then no capture need ever follow.
            entities.GetSingleton<CheckWinLoseRequestComponent>().value++;
        }

        fireball.target = Entity.Null;
    }

    private static void DestroyTarget(EntityManager entities, Entity target)
    {
        entities.QueueDestruction(target);

        var ways = entities.Read<WayNodeComponent>(target).edges;
        foreach (var way in ways)
        {
            entities.QueueDestruction(way);
            var neighbour = entities.Read<WayEdgeComponent>(way).GetOppositeEntity(target);
            ref var node = ref entities.Get<WayNodeComponent>(neighbour);
            node.TryRemoveNodeDirection(way);
            node.edges.Remove(way);
        }

        // A unit can be heading for the target on a way that has since been erased.
        foreach (var unit in entities.UnitsOnWays())
        {
            if (unit.First.destination == target || ways.Contains(unit.First.way))
                entities.QueueDestruction(unit.Entity);
        }
    }

    private void InstantiateBuildPoint(EntityManager entities, Entity target)
    {
        var point = entities.ViewManager().Instantiate(entities, Config.BuildPointKey);
        entities.Set(point, entities.Read<EntityTransform>(target));
        entities.Set(point, entities.Read<AffiliationComponent>(target));
    }
}
