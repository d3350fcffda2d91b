/*
 * Heals in a single run over the caster's buildings and then requests the cooldown, which follows
 * even when nothing was damaged.
 */
namespace Wayhold.Game.Battle;

/// <summary>Gives each of the caster's damaged buildings a share of its missing health.</summary>
public sealed class HealSpellActiveState(EntityWorld world, HealSpellConfig config)
    : ActiveSpellState<HealSpellConfig, HealSpellComponent>(world, config)
{
    /// <summary>
    /// SpawnOnLineComponent is not asked for, so buildings that send no units are healed as well.
    /// </summary>
    private readonly EntityQuery _buildingQuery = world.Entities.Query()
        .With<AffiliationComponent>()
        .With<WayNodeComponent>()
        .With<HealthComponent>()
        .WhereDisabled<DestroyQueueComponentTag>();

    protected override void Run(
        EntityManager entities, Entity spell, ref SpellMachineStatus status, ref HealSpellComponent data)
    {
        var caster = entities.SideOf(spell);
        foreach (var building in _buildingQuery)
        {
            if (entities.SideOf(building) == caster)
                Heal(entities, building);
        }

        status.Next = SpellStateType.Rollback;
    }

    private void Heal(EntityManager entities, Entity building)
    {
        ref var health = ref entities.Get<HealthComponent>(building);
        if (health.IsMax())
            return;

        // The cast to int drops the fraction: at a share of 0.5, a building with 35 of 100 health
        // misses 65 and gets 32 back, and one that misses 1 gets 0.
        health.Heal((int)(Config.HealthPercent * (health.max - health.value)));
        entities.PlayEffect(building, FeedbackType.SpellHeal);
    }
}
