namespace Wayhold.Game.Battle;

/// <summary>The settings of way drawing.</summary>
public record struct InputWaySystemComponent : IComponent
{
    public int inputLayer;

    /// <summary>The kind of the edge that follows the pointer.</summary>
    [EntityKeyFixed]
    public FixedKey templateKey;

    /// <summary>How far the pointer must move for a press to become a drag.</summary>
    public float swipeDistance;
}
