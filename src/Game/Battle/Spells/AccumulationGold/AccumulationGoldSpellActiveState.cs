/*
 * Finishes within a single run: the gold goes to the side that owns the spell, the box is emptied
 * so that the same savings are not paid twice, and the cooldown is requested.
 */
namespace Wayhold.Game.Battle;

/// <summary>Pays the savings box into the caster's gold.</summary>
public sealed class AccumulationGoldSpellActiveState(EntityWorld world, AccumulationGoldSpellConfig config)
    : ActiveSpellState<AccumulationGoldSpellConfig, AccumulationGoldSpellComponent>(world, config)
{
    private readonly GoldService _goldService = WorldResolver.Resolve<GoldService>();

    protected override void Run(
        EntityManager entities, Entity spell, ref SpellMachineStatus status, ref AccumulationGoldSpellComponent box)
    {
        _goldService.Income(entities.SideOf(spell), box.gold);
        box.gold = 0;
        status.Next = SpellStateType.Rollback;
    }
}
