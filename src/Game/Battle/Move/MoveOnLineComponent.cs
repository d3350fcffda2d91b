namespace Wayhold.Game.Battle;

/// <summary>A unit's walk along its way.</summary>
public record struct MoveOnLineComponent : IComponent
{
    public float speed;

    /// <summary>How near to its destination's middle the unit counts as arrived.</summary>
    public float reachedEpsilon;

    public Entity way;
    public Entity destination;

    /// <summary>False while the unit fights.</summary>
    public bool isCanMove;

    public bool isReached;

    /// <summary>The unit moved in the last update.</summary>
    public bool isMove;
}
