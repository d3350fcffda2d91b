namespace Wayhold.Game.Battle;

/// <summary>Samples each building's strength and notes which way it has gone. It runs between levels too.</summary>
public sealed class HealthRecordSystem : EntitySystem
{
    protected override void OnUpdate()
    {
        foreach (var building in Query<HealthRecordComponent>().With<HealthComponent>())
        {
            ref var record = ref building.First;
            if (!record.manualTimer.Tick(DeltaTime))
                continue;

            var health = Entities.Read<HealthComponent>(building.Entity).value;
            (record.growth, record.health) = ((GrowthType)Math.Sign(health - record.health), health);
        }
    }
}
