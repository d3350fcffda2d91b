namespace Wayhold.Game.Battle;

/// <summary>How a unit joins up with its like.</summary>
public record struct MergeComponent : IComponent
{
    /// <summary>Two units merge when each is within this distance of the other.</summary>
    public float distance;

    /// <summary>How many units this one has absorbed. Of two, the one with more absorbs.</summary>
    public int power;
}
