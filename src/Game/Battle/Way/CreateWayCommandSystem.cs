/*
 * Takes way commands, checks each against the network as it now stands, and then follows one of
 * two paths. If the second building already sends to the first, their edge is shared and any drawn
 * edge is queued for destruction. Otherwise the drawn edge, or a new one, is linked to both
 * buildings. Both paths give the first building a direction, restart its replace timer and raise
 * the cue.
 */
namespace Wayhold.Game.Battle;

/// <summary>Lays new ways, and turns those that already lead the other way.</summary>
[UpdateIn<MechanicsSimulationSystemGroup>]
[RunsAfter<BuildCommandSystem>]
public sealed class CreateWayCommandSystem : CommandSystemManaged<CreateWayCommand>
{
    private static readonly FixedKey WayKey = "Way";

    private readonly BattleCues _cues = WorldResolver.Resolve<BattleCues>();

    protected override void OnCreate()
    {
        base.OnCreate();
        Require<EntityViewManager>();
    }

    protected override void Execute(CreateWayCommand command)
    {
        var (first, second) = (command.first, command.second);
        if (!Entities.CanLayWay(first, second))
        {
            DropDrawnEdge(command);
            return;
        }

        // This path adds nothing to either building's edges, so CanLayWay lets it through even
        // when a list is full.
        if (Entities.Read<WayNodeComponent>(second).FindEdgeByDestination(first) is { IsNull: false } opposite)
        {
            SetBidirectional(first, second, opposite);
            DropDrawnEdge(command);
        }
        else
        {
            PlaceEdge(command);
        }

        Entities.Get<BuildingReplaceWayTimerComponent>(first).timer.Reset();
        _cues.Raise(BattleCue.WayLaid, Entities.SideOf(first));
    }

    private void SetBidirectional(Entity first, Entity second, Entity edge)
    {
        AddDirection(first, second, edge);

        // Enemies meet on the way; friends never walk against each other.
        var side = Entities.SideOf(first);
        var areFriends = side == Entities.SideOf(second);
        if (areFriends)
            Entities.Get<WayNodeComponent>(second).TryRemoveNodeDirection(edge);

        // The half is the first building's place in joins, where the building that laid the edge
        // comes first. If the second building laid it, half is 1, and between friends isReversed
        // becomes true.
        var half = Entities.Read<WayEdgeComponent>(edge).GetCurrentIndex(first);
        ref var look = ref Entities.Get<WayEdgeBuilderComponent>(edge);
        look.dates[half].id = side;
        look.isReversed = areFriends && half == 1;
    }

    private void PlaceEdge(CreateWayCommand command)
    {
        // A command without a live drawn edge gets a new one here.
        if (!Entities.IsAlive(command.edgeEntity))
            command.edgeEntity = Entities.ViewManager().Instantiate(Entities, WayKey);

        var (first, second, edge) = (command.first, command.second, command.edgeEntity);
        Entities.Get<WayNodeComponent>(first).edges.Add(edge);
        Entities.Get<WayNodeComponent>(second).edges.Add(edge);
        AddDirection(first, second, edge);

        var (start, end) = (Entities.PositionOf(first), Entities.PositionOf(second));
        Entities.Set(edge, new EntityTransform(start + (end - start) * 0.5f, Rotations.Facing(start - end)));
        Entities.Set(edge, WayEdgeBuilderComponent.Between(start, end, Entities.SideOf(first)));
        // The transform sits at the midpoint, so a box as long as the distance reaches both ends:
        // 6 apart means 3 each way.
        Entities.Set(edge, new BoxColliderProviderComponent { size = new Vector3(1, 1, Vector3.Distance(start, end)) });
        Entities.Set(edge, new WayEdgeComponent { joins = [first, second] });
    }

    private void AddDirection(Entity from, Entity to, Entity edge)
    {
        // A building without a spawn component still gets a direction, with an interval of 0.
        var interval = Entities.TryGetComponent<RegularSpawnOnLineComponent>(from, out var spawn) ? spawn.interval : 0;
        Entities.Get<WayNodeComponent>(from).nodeDirections.Add(
            new NodeDirection { edge = edge, destination = to, spawnTimer = ManualTimers.RepeatingFromNow(interval) });
    }

    private void DropDrawnEdge(CreateWayCommand command)
    {
        if (Entities.Exists(command.edgeEntity))
            Entities.QueueDestruction(command.edgeEntity);
    }
}
