namespace Wayhold.Game.Battle;

/// <summary>The balance of power: the summed building strength of two sides.</summary>
public record struct GlobalHealthDynamicComponent : IComponent
{
    public int firstHealth;
    public int secondHealth;

    /// <summary><see cref="GrowthType.Increase"/> while the first side leads.</summary>
    public GrowthType growth;

    /// <summary>How many seconds that lead has lasted.</summary>
    public float growthTime;
}
