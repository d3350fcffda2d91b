namespace Wayhold.Game.Battle;

/// <summary>The settings of erasing.</summary>
public record struct InputEraserSystemComponent : IComponent
{
    public float swipeDistance;

    /// <summary>A swipe that starts this near to a building or build point does not erase.</summary>
    public float overlapRadius;

    public int inputLayer;

    /// <summary>The layer of the ways.</summary>
    public int eraserLayer;

    /// <summary>The kind of the marker that follows the pointer.</summary>
    [EntityKeyFixed]
    public FixedKey templateKey;
}
