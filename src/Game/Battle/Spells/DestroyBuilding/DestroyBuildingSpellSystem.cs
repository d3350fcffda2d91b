/*
 * Replaces two states of the cycle: the unavailable one, which counts rival buildings, and the
 * active one, which aims and strikes.
 */
namespace Wayhold.Game.Battle;

/// <summary>Runs both sides' fireball spells.</summary>
public sealed class DestroyBuildingSpellSystem
    : SpellSystem<DestroyBuildingSpellConfig, DestroyBuildingSpellComponent>
{
    protected override DestroyBuildingSpellUnavailableState CreateUnavailableState() => new(World, config);

    protected override DestroyBuildingSpellActiveState CreateActiveState() => new(World, config);
}
