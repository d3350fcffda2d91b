namespace Wayhold.Game.Battle;

/// <summary>Restores part of the missing health of every building of the caster.</summary>
public sealed class HealSpellConfig : SpellConfig
{
    /// <summary>The share of the missing health that comes back; 0.5 is half.</summary>
    public float HealthPercent { get; init; } = 0.5f;
}
