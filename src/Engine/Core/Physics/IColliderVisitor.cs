namespace Wayhold.Engine.Physics;

/// <summary>The exact test that follows the broad phase.</summary>
internal interface IColliderVisitor
{
    void Visit(Collider collider);
}
