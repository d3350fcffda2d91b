namespace Wayhold.Game.Battle;

/// <summary>Runs down each building's cooldown after it has laid a way.</summary>
[UpdateIn<MechanicsSimulationSystemGroup>]
public sealed class BuildingReplaceWayTimerSystem : EntitySystem
{
    protected override void OnUpdate()
    {
        foreach (var building in Query<BuildingReplaceWayTimerComponent>())
        {
            if (building.First.timer.IsRunning)
                building.First.timer.Tick(DeltaTime);
        }
    }
}
