namespace Wayhold.Game.Battle;

/// <summary>Builds on a build point or upgrades a building. Whoever queues it pays for it.</summary>
public sealed class BuildCommand : ICommandManaged
{
    public AffiliationConstantID owner;

    /// <summary>The kind of building.</summary>
    public FixedKey request;

    public Entity target;

    public void Set(AffiliationConstantID owner, FixedKey request, Entity target) =>
        (this.owner, this.request, this.target) = (owner, request, target);

    public void Reset() => Set(AffiliationConstantID.None, default, Entity.Null);
}
