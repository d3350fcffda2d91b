namespace Wayhold.Game.Battle;

/// <summary>For a while, the caster's buildings send units faster and the units walk faster.</summary>
public sealed class DecreaseSpawnCooldownSpellConfig : SpellConfig
{
    /// <summary>In seconds.</summary>
    public float Duration { get; init; }

    /// <summary>Below 1 the share of waiting saved (0.5 doubles the rate); from 1 up the factor itself.</summary>
    public float Factor { get; init; }

    /// <summary>Read in the same way as <see cref="Factor"/>.</summary>
    public float MoveSpeedFactor { get; init; }
}
