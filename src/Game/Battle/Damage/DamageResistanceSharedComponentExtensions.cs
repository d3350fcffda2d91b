namespace Wayhold.Game.Battle;

/// <summary>Looks up a unit's resistances.</summary>
public static class DamageResistanceSharedComponentExtensions
{
    /// <summary>The share of the attacker's damage that gets through.</summary>
    public static float GetResistanceFactor(this DamageResistanceSharedComponent component, FixedKey attacker)
    {
        foreach (var resistance in component.resistances.AsSpan())
        {
            if (resistance.target == attacker)
                return 1 - resistance.factor;
        }

        return 1;
    }
}
