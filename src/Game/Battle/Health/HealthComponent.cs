namespace Wayhold.Game.Battle;

/// <summary>A building's strength, or a unit's troop count.</summary>
public record struct HealthComponent(int value, int max) : IPackComponent
{
    public int value = value;

    /// <summary>The ceiling for healing.</summary>
    public int max = max;

    public readonly bool IsMax() => value >= max;

    public readonly bool IsDead() => value <= 0;

    public void Heal(int heal) => value = (int)Math.Min((long)value + heal, max);

    /// <summary>Takes damage, and reports whether the health reached zero.</summary>
    /// <param name="damage">How much to take.</param>
    /// <param name="different">The damage beyond zero if it did, else the health that is left.</param>
    public bool Damage(int damage, out int different)
    {
        var left = value - damage;
        value = Math.Max(left, 0);
        different = Math.Abs(left);
        return IsDead();
    }

    public void SetFactor(float factor) => (value, max) = ((int)(value * factor), (int)(max * factor));
}
