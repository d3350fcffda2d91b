namespace Wayhold.Game.Battle;

/// <summary>One side's savings box.</summary>
public record struct AccumulationGoldSpellComponent : ISpellComponent
{
    public int gold;
}
