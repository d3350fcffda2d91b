namespace Wayhold.Game.Battle;

/// <summary>Sends a unit along each outgoing way whenever that way's timer expires.</summary>
public sealed class RegularSpawnOnLineSystem : SpawnOnLineSystem
{
    protected override void OnUpdate()
    {
        foreach (var building in Senders<CooldownSpawnStatModificationComponent>().WhereDisabled<PauseComponent>())
        {
            foreach (ref var direction in building.First.nodeDirections)
            {
                if (direction.spawnTimer.Tick(DeltaTime * building.Second.factor))
                    Spawn(building.Entity, direction);
            }
        }
    }
}
