/*
 * Applies a capture to a building in place: it raises the cues for both sides, sets the new side
 * and health, resets speed and cooldown modifications, gives up the outgoing ways and asks for a
 * win check. The building keeps its entity, so components not touched here carry over to the new
 * side. Running before CheckWinLoseCommandSystem lets that system see the new owner.
 */
namespace Wayhold.Game.Battle;

/// <summary>Hands captured buildings to their new side, without the old one's ways and spells.</summary>
[UpdateIn<MechanicsSimulationSystemGroup>]
[RunsAfter<UnitSimulationSystemGroup>]
[RunsBefore<CheckWinLoseCommandSystem>]
public sealed class CaptureCommandSystem : CommandSystem<CaptureCommand>
{
    private readonly BattleCues _cues = WorldResolver.Resolve<BattleCues>();

    protected override void Execute(CaptureCommand command)
    {
        var building = command.target;
        // The losing side has to be read before the affiliation below is overwritten.
        _cues.Raise(BattleCue.Lost, Entities.SideOf(building));
        _cues.Raise(BattleCue.Captured, command.affiliation);

        Entities.Get<AffiliationComponent>(building).value = command.affiliation;
        Entities.Get<HealthComponent>(building).value = command.health;
        ResetModifications(building);

        ref var node = ref Entities.Get<WayNodeComponent>(building);
        foreach (var direction in node.nodeDirections)
            GiveUp(building, direction);
        node.nodeDirections.Clear();

        Entities.GetSingleton<CheckWinLoseRequestComponent>().value++;
    }

    private void ResetModifications(Entity building)
    {
        if (Entities.Has<MoveSpeedStatModificationComponent>(building))
            Entities.Get<MoveSpeedStatModificationComponent>(building).Reset();
        if (Entities.Has<CooldownSpawnStatModificationComponent>(building))
            Entities.Get<CooldownSpawnStatModificationComponent>(building).Reset();
    }

    private void GiveUp(Entity building, in NodeDirection direction)
    {
        var edge = direction.edge;
        // A direction back from the destination means that both buildings use the edge, so only
        // this building's half is yielded. Without one, the whole edge goes.
        if (Entities.Read<WayNodeComponent>(direction.destination).TryFindNodeDirection(building, out _))
        {
            var half = Entities.Read<WayEdgeComponent>(edge).GetCurrentIndex(building);
            Entities.Get<WayEdgeBuilderComponent>(edge).YieldHalf(half);
        }
        else
        {
            Entities.QueueDestruction(edge);
            Entities.Unlink(edge);
        }
    }
}
