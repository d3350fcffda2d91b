/*
 * Goes through the units that have reached their destination and turns each one's troops into
 * healing or damage for the building there, then queues the unit for destruction. A building that
 * falls is not handed over here: a capture command is left in a shared buffer for that.
 */
namespace Wayhold.Game.Battle;

/// <summary>Spends each unit that has arrived: it strengthens a friendly building and damages any other.</summary>
[UpdateIn<UnitSimulationSystemGroup>]
public sealed class AttackUnitToBuildingSystem : EntitySystem
{
    private readonly BattleCues _cues = WorldResolver.Resolve<BattleCues>();

    protected override void OnUpdate()
    {
        var units = Query<MoveOnLineComponent>()
            .With<DamageComponent>()
            .With<HealthComponent>()
            .With<AffiliationComponent>()
            .WhereDisabled<DestroyQueueComponentTag>();
        foreach (var unit in units)
        {
            if (unit.First.isReached)
                Arrive(unit.Entity, unit.First.destination);
        }
    }

    private void Arrive(Entity unit, Entity building)
    {
        var attacker = Entities.SideOf(unit);
        var troops = Entities.Read<HealthComponent>(unit).value;
        // The cast drops the fraction, so a product of 2.5 counts as 2.
        var amount = (int)(Entities.Read<DamageComponent>(unit).buildingDamage * troops);
        ref var health = ref Entities.Get<HealthComponent>(building);
        if (attacker == Entities.SideOf(building))
            Heal(ref health, building, amount);
        else
            Damage(ref health, attacker, building, amount);
        Entities.QueueDestruction(unit);
    }

    private void Heal(ref HealthComponent health, Entity building, int amount)
    {
        // A full building with a transfer component queues one more unit for each arrival,
        // whatever its troops. Without that component the arrival has no effect, yet the unit is
        // still spent.
        if (!health.IsMax())
            health.Heal(amount);
        else if (Entities.Has<TransferSpawnOnLineComponent>(building))
            Entities.Get<TransferSpawnOnLineComponent>(building).queue++;
    }

    private void Damage(ref HealthComponent health, AffiliationConstantID attacker, Entity building, int amount)
    {
        _cues.Raise(BattleCue.BuildingStruck, attacker);
        if (!health.Damage(amount, out var surplus))
            return;

        // Neutral units never capture. A building they bring down keeps its side and is left with
        // 1 health.
        if (attacker == AffiliationConstantID.Neutral)
        {
            health.value = 1;
            return;
        }

        // The troops left over after the fall become the health given in the command.
        Entities.GetSingletonObject<EntityBuffer<CaptureCommand>>()
            .Add(new CaptureCommand { target = building, affiliation = attacker, health = surplus });
    }
}
