/*
 * Compares the components of a battle's entities with each other and describes each contradiction
 * in a string. Check goes over buildings, edges, units and drawn previews, while CheckTeardown
 * looks for what a finished level has left behind; an empty result means that no fault was found.
 * The faults are worked out as the caller enumerates them, so a result has to be read before the
 * next frame changes the world.
 */
using Wayhold.Engine.Entities;
using Wayhold.Game.Battle;
using Wayhold.Game.Entities;

namespace Wayhold.Playtest;

/// <summary>What must hold at the end of every frame of a battle. Each check yields the faults that it finds.</summary>
public static class BattleInvariants
{
    public static IEnumerable<string> Check(EntityManager entities) =>
        Living<WayNodeComponent>(entities).SelectMany(building => CheckBuilding(entities, building))
            .Concat(Living<WayEdgeComponent>(entities).SelectMany(edge => CheckEdge(entities, edge)))
            .Concat(Living<MoveOnLineComponent>(entities).SelectMany(unit => CheckUnit(entities, unit)))
            .Concat(CheckPreviews(entities));

    /// <summary>What must hold once a level has been torn down.</summary>
    public static IEnumerable<string> CheckTeardown(EntityManager entities, int entitiesBeforeLevel)
    {
        // The difference is signed: 12 before and 15 now give 3, and a level that took older
        // entities with it gives a negative number.
        if (entities.Count != entitiesBeforeLevel)
            yield return $"teardown left {entities.Count - entitiesBeforeLevel} entities";

        foreach (var view in Scenes.Roots.SelectMany(root => root.FindAllBelow<EntityView>()))
        {
            // A view whose entity still has a context is judged by that. Otherwise, as when the
            // entity is already gone, a release action that is still set marks the view as a
            // level's.
            var isOfALevel = entities.TryGetComponent<EntityContextComponent>(view.Entity, out var lifetime)
                ? lifetime.context == EntityContextType.Level
                : view.ReleaseRequestAction is not null;
            if (view.Node.IsLive && isOfALevel)
                yield return $"teardown left the view {view.Node}";
        }
    }

    /// <summary>
    /// Leaves out what is marked for destruction, so the rules are not applied to entities on their
    /// way out. The result is a new list, not a live view of the query.
    /// </summary>
    public static List<Entity> Living<T>(EntityManager entities) where T : IComponent =>
        entities.Query<T>().WhereDisabled<DestroyQueueComponentTag>().CopyTo([]);

    private static IEnumerable<string> CheckBuilding(EntityManager entities, Entity building)
    {
        var node = entities.Read<WayNodeComponent>(building);
        if (node.edges.Distinct().Count() != node.edges.Count)
            yield return $"building {building} lists an edge twice";
        if (node.nodeDirections.DistinctBy(direction => direction.destination).Count() != node.nodeDirections.Count)
            yield return $"building {building} sends twice to one destination";

        foreach (var edge in node.edges.AsEnumerable())
        {
            // Asks for life first, so that only a living edge has its component read.
            if (!entities.IsAlive(edge) || !entities.Read<WayEdgeComponent>(edge).joins.Contains(building))
                yield return $"building {building} lists edge {edge}, which is gone or does not join it";
        }

        foreach (var direction in node.nodeDirections.AsEnumerable())
        {
            var leadsThere = entities.TryGetComponent<WayEdgeComponent>(direction.edge, out var edge)
                && edge.GetOppositeEntity(building) == direction.destination;
            if (!leadsThere || !node.edges.Contains(direction.edge))
                yield return $"building {building} sends along {direction.edge}, which is not its way there";
        }
    }

    private static IEnumerable<string> CheckEdge(EntityManager entities, Entity edge)
    {
        var builder = entities.Read<WayEdgeBuilderComponent>(edge);
        // An edge that is still being drawn is exempt from the rules below; CheckPreviews counts
        // those.
        if (builder.isBuilding)
            yield break;

        var ends = entities.Read<WayEdgeComponent>(edge).joins.ToArray();
        if (ends.Length != 2 || !ends.All(end => entities.IsAlive(end) && NodeOf(end).edges.Contains(edge)))
        {
            yield return $"edge {edge} is not listed by two standing buildings";
            // The checks below read both ends as buildings, so they make sense only if this one
            // has passed.
            yield break;
        }

        var senders = Array.FindAll(ends, end => NodeOf(end).TryFindNodeDirectedByEdge(edge, out _));
        if (senders.Length == 0)
            yield return $"edge {edge} carries no direction";
        else if (senders.Length == 2 && entities.SideOf(senders[0]) == entities.SideOf(senders[1]))
            yield return $"edge {edge} carries one side both ways";
        else if (!IsColoured(half: 0, senders[0]) || !IsColoured(half: 1, senders[^1]))
            yield return $"edge {edge} is not in its senders' colours";

        // Half 0 goes with the first sender and half 1 with the last, in the order of joins. A
        // single sender is both first and last, so both halves must show its side; with two
        // senders, each half shows its own.
        bool IsColoured(int half, Entity sender) => builder.dates[half].id == entities.SideOf(sender);

        WayNodeComponent NodeOf(Entity building) => entities.Read<WayNodeComponent>(building);
    }

    private static IEnumerable<string> CheckUnit(EntityManager entities, Entity unit)
    {
        var destination = entities.Read<MoveOnLineComponent>(unit).destination;
        if (!entities.IsBuilding(destination) || !entities.IsAlive(destination))
            yield return $"unit {unit} heads for the missing building {destination}";
        if (entities.Read<HealthComponent>(unit).IsDead())
            yield return $"unit {unit} walks without troops";
    }

    private static IEnumerable<string> CheckPreviews(EntityManager entities)
    {
        var drawn = Living<WayEdgeBuilderComponent>(entities)
            .Count(edge => entities.Read<WayEdgeBuilderComponent>(edge).isBuilding);
        // One drawn edge is allowed while the input's action is Way, and none otherwise.
        if (drawn > (entities.GetSingletonObject<InputComponent>().action == InputAction.Way ? 1 : 0))
            yield return "a drawn edge has outlived its gesture";
    }
}
