/*
 * Swaps in a waiting state that fills the box and an active state that pays it out; the other
 * states are SpellSystem's.
 */
namespace Wayhold.Game.Battle;

/// <summary>Runs both sides' gold spells.</summary>
public sealed class AccumulationGoldSpellSystem
    : SpellSystem<AccumulationGoldSpellConfig, AccumulationGoldSpellComponent>
{
    protected override AccumulationGoldSpellAvailableState CreateAvailableState() => new(World, config);

    protected override AccumulationGoldSpellActiveState CreateActiveState() => new(World, config);
}
