/*
 * Heals each owned, unpaused building without outgoing ways by the strength of one of its units
 * whenever its timer fires. The timer runs only while nodeDirections is empty and is reset in each
 * update in which it is not, so time gathered before a way was laid does not count.
 */
namespace Wayhold.Game.Battle;

/// <summary>Lets an owned building that sends nothing keep the units it would have sent, as strength.</summary>
[UpdateIn<MechanicsSimulationSystemGroup>]
public sealed class RecoveryBuildHealthSystem : EntitySystem
{
    protected override void OnCreate() => Require<EntityViewManager>();

    protected override void OnUpdate()
    {
        var buildings = Query<RecoveryBuildHealthComponent, AffiliationComponent, WayNodeComponent>()
            .With<BuildingLevelComponent>()
            .With<SpawnOnLineComponent>()
            .With<HealthComponent>()
            .WhereDisabled<PauseComponent>();
        foreach (var building in buildings)
        {
            if (building.Second.value == AffiliationConstantID.Neutral)
                continue;

            ref var timer = ref building.First.timer;
            if (!building.Third.nodeDirections.IsEmpty)
                timer.Reset();
            else if (timer.Tick(DeltaTime))
                Entities.Get<HealthComponent>(building.Entity).Heal(UnitStrengthOf(building.Entity));
        }
    }

    private int UnitStrengthOf(Entity building)
    {
        // The figures come from the template of the unit kind, so no unit has to be spawned.
        var unit = Entities.ViewManager().GetTemplate(Entities.Read<SpawnOnLineComponent>(building).target);
        var strength = Entities.Read<DamageComponent>(unit).buildingDamage * Entities.Read<HealthComponent>(unit).value;
        // The cast drops the fraction: damage 1 times health 5 at factor 1.5 is 7.5, and heals 7.
        return (int)(strength * Entities.Read<BuildingLevelComponent>(building).GetFactor());
    }
}
