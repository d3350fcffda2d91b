namespace Wayhold.Game.Battle;

/// <summary>A savings box that fills while the spell waits, and is paid out by the cast.</summary>
public sealed class AccumulationGoldSpellConfig : SpellConfig
{
    /// <summary>The gold added to the box each interval.</summary>
    public int Income { get; init; }

    /// <summary>In seconds.</summary>
    public float Interval { get; init; }
}
