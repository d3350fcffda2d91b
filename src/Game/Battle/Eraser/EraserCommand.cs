namespace Wayhold.Game.Battle;

/// <summary>Stops one side from sending units along a way.</summary>
public sealed class EraserCommand : ICommandManaged
{
    public AffiliationConstantID requester;
    public Entity edgeEntity;

    public void Set(AffiliationConstantID requester, Entity edge) => (this.requester, edgeEntity) = (requester, edge);

    public void Reset() => edgeEntity = Entity.Null;
}
