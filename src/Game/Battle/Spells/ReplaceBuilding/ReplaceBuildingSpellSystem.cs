/*
 * Supplies the active state that does the swap; the other states are SpellSystem's own.
 */
namespace Wayhold.Game.Battle;

/// <summary>Runs both sides' swap spells.</summary>
public sealed class ReplaceBuildingSpellSystem
    : SpellSystem<ReplaceBuildingSpellConfig, ReplaceBuildingSpellComponent>
{
    protected override ReplaceBuildingSpellActiveState CreateActiveState() => new(World, config);
}
