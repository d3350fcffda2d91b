namespace Wayhold.Game.Battle;

/// <summary>Passes on the units that reached a full building, each along one of its ways at random.</summary>
public sealed class TransferSpawnOnLineSystem : SpawnOnLineSystem
{
    protected override void OnUpdate()
    {
        foreach (var building in Senders<TransferSpawnOnLineComponent>())
        {
            ref readonly var directions = ref building.First.nodeDirections;
            if (directions.IsEmpty)
                continue;

            for (var sent = 0; sent < building.Second.queue; sent++)
                Spawn(building.Entity, directions[GameRandom.Rules.Range(0, directions.Count)]);
            building.Second.queue = 0;
        }
    }
}
