namespace Wayhold.Game.Battle;

/// <summary>How a unit finds and strikes enemy units.</summary>
public record struct AttackComponent : IComponent
{
    /// <summary>The period of <see cref="rollbackTimer"/>.</summary>
    public float rollback;

    /// <summary>The length of the ray that looks for an enemy.</summary>
    public float range;

    /// <summary>The ray looks past friends.</summary>
    public bool isPenetrating;

    public int layer;
    public ManualTimer attackTimer;

    /// <summary>A further wait before each blow but the first at a target.</summary>
    public ManualTimer rollbackTimer;

    public Entity target;
}
