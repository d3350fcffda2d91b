/*
 * Moves units by their speed, the frame time and their speed factor, and records in the component
 * whether they walked and whether they have arrived. Arrival is kept in isReached, which stops the
 * walk from the next update on.
 */
namespace Wayhold.Game.Battle;

/// <summary>Walks each unit straight toward its destination.</summary>
[UpdateIn<UnitSimulationSystemGroup>(Placement.Last)]
public sealed class MoveOnLineSystem : EntitySystem
{
    /// <summary>While false, every unit stands frozen as it is.</summary>
    public bool ManualEnabled { get; set; } = true;

    protected override void OnCreate() => Require<MoveOnLineComponent>();

    protected override void OnUpdate()
    {
        if (!ManualEnabled)
            return;

        // Units left out here keep their last isMove value.
        var units = Query<MoveOnLineComponent, EntityTransform, MoveSpeedStatModificationComponent>()
            .WhereDisabled<DestroyQueueComponentTag>()
            .WhereDisabled<PauseComponent>();
        foreach (var unit in units)
        {
            ref var move = ref unit.First;
            move.isMove = move is { isCanMove: true, isReached: false };
            if (move.isMove)
                Advance(ref move, ref unit.Second.Position, DeltaTime * move.speed * unit.Third.factor);
        }
    }

    private void Advance(ref MoveOnLineComponent move, ref Vector3 position, float step)
    {
        var destination = Entities.PositionOf(move.destination);
        position = Float3.MoveTowards(position, destination, step, ref move.isReached);
        // Either test is enough: with an epsilon of 0.5, a unit 0.6 away that steps 0.2 ends 0.4
        // away and counts as arrived.
        move.isReached |= Vector3.Distance(position, destination) <= move.reachedEpsilon;
    }
}
