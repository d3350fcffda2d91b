namespace Wayhold.Game.Battle;

/// <summary>Runs both sides' heal spells.</summary>
public sealed class HealSpellSystem : SpellSystem<HealSpellConfig, HealSpellComponent>
{
    protected override HealSpellActiveState CreateActiveState() => new(World, config);
}
