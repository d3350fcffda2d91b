/*
 * Handles an erasure by finding the end of the way that belongs to the requester and removing that
 * end's direction. The way itself stays while the other end still sends along it, and is otherwise
 * unlinked and its view destroyed. Erasures run before CreateWayCommandSystem, so a reroute gives
 * up its old way before the new one is handled.
 */
namespace Wayhold.Game.Battle;

/// <summary>Takes a side's direction off a way. A way that nobody sends along any more goes at once.</summary>
[UpdateIn<MechanicsSimulationSystemGroup>]
[RunsBefore<CreateWayCommandSystem>]
public sealed class EraserCommandSystem : CommandSystemManaged<EraserCommand>
{
    private readonly BattleCues _cues = WorldResolver.Resolve<BattleCues>();

    protected override void Execute(EraserCommand command)
    {
        var edge = command.edgeEntity;
        if (!Entities.Exists(edge))
        {
            Log.Warning("EraserCommandSystem: Edge entity does not exist. Command ignored. "
                + $"Entity: {edge}, Requester: {command.requester}, Edge Entity: {edge}");
            return;
        }

        var joins = Entities.Read<WayEdgeComponent>(edge).joins;
        // Stops at the first end that gives up a direction, so one command removes at most one,
        // even if both ends are the requester's.
        for (var half = 0; half < joins.Count; half++)
        {
            if (TryEraserProcess(command, half, joins[half], joins[1 - half]))
                return;
        }
    }

    private bool TryEraserProcess(EraserCommand command, int half, Entity building, Entity other)
    {
        var edge = command.edgeEntity;
        // TryRemoveNodeDirection changes the building, so it stands last, after the side has been
        // checked.
        if (!Entities.IsAlive(edge)
            || Entities.SideOf(building) != command.requester
            || !Entities.Get<WayNodeComponent>(building).TryRemoveNodeDirection(edge))
        {
            return false;
        }

        _cues.Raise(BattleCue.WayErased, command.requester);
        if (Entities.Read<WayNodeComponent>(other).TryFindNodeDirectedByEdge(edge, out _))
        {
            Entities.Get<WayEdgeBuilderComponent>(edge).YieldHalf(half);
        }
        else
        {
            Entities.Unlink(edge);
            Entities.ViewManager().Destroy(Entities, edge);
        }

        return true;
    }
}
