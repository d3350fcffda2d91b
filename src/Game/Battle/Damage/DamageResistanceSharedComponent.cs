namespace Wayhold.Game.Battle;

/// <summary>What a kind of unit resists. Two values are equal only if they share one array.</summary>
public record struct DamageResistanceSharedComponent : ISharedComponent, IManagedTag
{
    public ResistanceStat[]? resistances;
}
