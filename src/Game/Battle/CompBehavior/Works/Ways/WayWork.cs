namespace Wayhold.Game.Battle;

/// <summary>The settings of the scan that all conditions for a new way share.</summary>
public abstract class WayWork(string key) : BehaviorWork(key)
{
    /// <summary>Leave alone a building whose ways were changed a moment ago.</summary>
    public bool IsCheckTimer { get; init; }

    /// <summary>Start from a building whose way slots are all taken, rather than from one with a free slot.</summary>
    public bool IsReroute { get; init; }

    public bool IsCheckObstacle { get; init; }

    /// <summary>The side to lead the way to; <see cref="AffiliationConstantID.None"/> for any.</summary>
    public AffiliationConstantID Target { get; init; }

    /// <summary>A kind of building never to lead the way to.</summary>
    [EntityKeyFixed]
    public FixedKey Ignore { get; init; } = "Mine";
}
