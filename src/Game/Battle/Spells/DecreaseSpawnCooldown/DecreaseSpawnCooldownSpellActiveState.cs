/*
 * Puts two factors on the caster's entities on entry and takes them off on exit, with one timer in
 * between. Enter announces the cast, starts the timer and applies the factors, Run only waits for
 * the timer, and Exit resets. No list is kept of what was sped up, so both ends search by
 * component and by side.
 */
namespace Wayhold.Game.Battle;

/// <summary>Speeds up what the caster owns at the cast, and slows down again what the caster owns at the end.</summary>
public sealed class DecreaseSpawnCooldownSpellActiveState(EntityWorld world, DecreaseSpawnCooldownSpellConfig config)
    : ActiveSpellState<DecreaseSpawnCooldownSpellConfig, DecreaseSpawnCooldownSpellComponent>(world, config)
{
    private readonly EntityQuery _buildingEntityQuery = world.Entities.SpawningBuildings()
        .With<CooldownSpawnStatModificationComponent>()
        .With<MoveSpeedStatModificationComponent>();

    // Buildings match too: they hand their factor to the units that they send.
    private readonly EntityQuery _unitEntityQuery =
        world.Entities.Query().With<AffiliationComponent>().With<MoveSpeedStatModificationComponent>();

    protected override void Enter(
        EntityManager entities,
        Entity spell,
        ref SpellMachineStatus status,
        ref DecreaseSpawnCooldownSpellComponent data)
    {
        // Publishes the cast and, as LandsOnEntry stays true here, the landing too.
        base.Enter(entities, spell, ref status, ref data);
        // This is the spell's single timer, which Run advances through TickTimer; the cooldown
        // sets it anew for itself afterwards.
        entities.Set(spell, ManualTimers.Repeating(Config.Duration));

        var caster = entities.SideOf(spell);
        ApplyModificator<CooldownSpawnStatModificationComponent>(_buildingEntityQuery, entities, caster, Config.Factor);
        ApplyModificator<MoveSpeedStatModificationComponent>(
            _unitEntityQuery, entities, caster, Config.MoveSpeedFactor);
    }

    protected override void Run(
        EntityManager entities,
        Entity spell,
        ref SpellMachineStatus status,
        ref DecreaseSpawnCooldownSpellComponent data)
    {
        if (TickTimer(entities, spell))
            status.Next = SpellStateType.Rollback;
    }

    protected override void Exit(
        EntityManager entities,
        Entity spell,
        ref SpellMachineStatus status,
        ref DecreaseSpawnCooldownSpellComponent data)
    {
        var caster = entities.SideOf(spell);
        // Searching afresh, instead of remembering who was sped up, also reaches the units sent
        // during the spell, which took the factor from their building.
        ResetModificator<CooldownSpawnStatModificationComponent>(_buildingEntityQuery, entities, caster);
        ResetModificator<MoveSpeedStatModificationComponent>(_unitEntityQuery, entities, caster);
    }

    private static void ApplyModificator<T>(
        EntityQuery query, EntityManager entities, AffiliationConstantID owner, float value)
        where T : struct, IComponent, IStatModification
    {
        foreach (var entity in query)
        {
            // Get yields a reference, so the call changes the stored component and no Set has to
            // follow.
            if (entities.SideOf(entity) == owner)
                entities.Get<T>(entity).CalculateFactor(value);
        }
    }

    private static void ResetModificator<T>(EntityQuery query, EntityManager entities, AffiliationConstantID owner)
        where T : struct, IComponent, IStatModification
    {
        foreach (var entity in query)
        {
            if (entities.SideOf(entity) == owner)
                entities.Get<T>(entity).Reset();
        }
    }
}
