/*
 * Supplies only the active state; waiting and cooling down are left to the states that SpellSystem
 * provides.
 */
namespace Wayhold.Game.Battle;

/// <summary>Runs both sides' haste spells.</summary>
public sealed class DecreaseSpawnCooldownSpellSystem
    : SpellSystem<DecreaseSpawnCooldownSpellConfig, DecreaseSpawnCooldownSpellComponent>
{
    protected override DecreaseSpawnCooldownSpellActiveState CreateActiveState() => new(World, config);
}
