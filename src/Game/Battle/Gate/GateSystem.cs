/*
 * Works out isOpened afresh in each update by searching the units that move on lines for one of
 * the gate's own side within its distance.
 */
namespace Wayhold.Game.Battle;

/// <summary>Holds each gate open while a unit of its side is near.</summary>
[UpdateIn<MechanicsSimulationSystemGroup>]
public sealed class GateSystem : EntitySystem
{
    protected override void OnCreate()
    {
        Require<GateComponent>();
        Require<MoveOnLineComponent>();
    }

    protected override void OnUpdate()
    {
        foreach (var gate in Query<GateComponent, AffiliationComponent, EntityTransform>())
            gate.First.isOpened = IsAnyUnitNear(gate.Second.value, gate.Third.Position, gate.First.distance);
    }

    private bool IsAnyUnitNear(AffiliationConstantID side, Vector3 position, float distance)
    {
        foreach (var unit in Query().With<MoveOnLineComponent>().With<AffiliationComponent>().With<EntityTransform>())
        {
            // The limit is inclusive: with a distance of 3, a unit exactly 3 away opens the gate.
            // One match is enough, so the search ends there.
            if (Entities.SideOf(unit) == side && Vector3.Distance(Entities.PositionOf(unit), position) <= distance)
                return true;
        }

        return false;
    }
}
