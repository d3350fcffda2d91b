/*
 * Swaps the building in a single run by making a new entity and moving everything that refers to
 * the old one over to it. The new building first copies the old one's data, then upgrades are
 * ordered for it, and then the ways, the neighbours' directions and the marching units are pointed
 * at it. The old entity is queued for destruction only at the end, because each earlier step reads
 * it or searches for it.
 */
namespace Wayhold.Game.Battle;

/// <summary>Turns a rival's building into another kind, which keeps its side, place, health, level and ways.</summary>
/// <remarks>With no building to pick, or no other kind to turn it into, the spell just cools down.</remarks>
public sealed class ReplaceBuildingSpellActiveState(EntityWorld world, ReplaceBuildingSpellConfig config)
    : ActiveSpellState<ReplaceBuildingSpellConfig, ReplaceBuildingSpellComponent>(world, config)
{
    private readonly CompBehaviorConfig _compBehaviorConfig = WorldResolver.Resolve<CompBehaviorConfig>();

    protected override void Run(
        EntityManager entities, Entity spell, ref SpellMachineStatus status, ref ReplaceBuildingSpellComponent data)
    {
        // Set before the early return below, so that a cast without a target or another kind also
        // ends in the cooldown.
        status.Next = SpellStateType.Rollback;

        var old = entities.PickRivalBuilding(entities.SideOf(spell));
        if (old.IsNull || GetRandomId(entities, old) is not { } kind)
            return;

        var replacement = BuildInPlaceOf(entities, old, kind);
        OrderUpgrades(entities, old, replacement);
        ReplaceWays(entities, old, replacement);
        ReplaceUnitDestinations(entities, old, replacement);
        entities.QueueDestruction(old);
    }

    private FixedKey? GetRandomId(EntityManager entities, Entity old)
    {
        var kinds = _compBehaviorConfig.GetCopyAllKeys();
        // With the present kind taken out, the draw cannot pick it again. If it was the only one,
        // the result is null and the cast changes nothing.
        kinds.Remove(entities.KindOf(old));
        return kinds.Count > 0 ? kinds[GameRandom.Rules.Range(0, kinds.Count)] : (FixedKey?)null;
    }

    private static Entity BuildInPlaceOf(EntityManager entities, Entity old, FixedKey kind)
    {
        var building = entities.ViewManager().Instantiate(entities, kind);
        entities.Set(building, EntityTransform.At(entities.PositionOf(old)));
        entities.Set(building, entities.Read<AffiliationComponent>(old));
        entities.Set(building, new BuildingBuildTime { time = Time.Elapsed });
        entities.Set(building, new SpawnAnimationComponent { isShowRequest = true });
        // Takes over the edges and the outgoing directions; the references that point back at the
        // old building are changed in ReplaceWays.
        entities.Set(building, entities.Read<WayNodeComponent>(old));
        // Only the current value is carried over; the maximum stays that of the new kind.
        entities.Get<HealthComponent>(building).value = entities.Read<HealthComponent>(old).value;
        return building;
    }

    /// <summary>The level comes back a frame later through free upgrades, which grow the new kind's figures.</summary>
    private static void OrderUpgrades(EntityManager entities, Entity old, Entity replacement)
    {
        // The new building needs one upgrade fewer than the old level: level 3 queues two
        // commands, level 1 none.
        for (var level = 1; level < entities.Read<BuildingLevelComponent>(old).level; level++)
            entities.QueueCommand<BuildCommand>().Set(entities.SideOf(old), request: default, replacement);
    }

    private static void ReplaceWays(EntityManager entities, Entity old, Entity replacement)
    {
        foreach (var way in entities.Read<WayNodeComponent>(old).edges)
        {
            ref var edge = ref entities.Get<WayEdgeComponent>(way);
            // The far end is found by way of the old building, so this must come before the join
            // is overwritten.
            ref var neighbour = ref entities.Get<WayNodeComponent>(edge.GetOppositeEntity(old));
            edge.joins[edge.GetCurrentIndex(old)] = replacement;
            // A neighbour with no direction towards the old building has nothing to redirect.
            if (neighbour.TryFindNodeDirection(old, out var index))
                neighbour.nodeDirections[index].destination = replacement;
        }
    }

    private static void ReplaceUnitDestinations(EntityManager entities, Entity old, Entity replacement)
    {
        foreach (var unit in entities.UnitsOnWays())
        {
            // The way remains the same entity, so only the destination changes; otherwise these
            // units would go on heading for a building that is being removed.
            if (unit.First.destination == old)
                unit.First.destination = replacement;
        }
    }
}
