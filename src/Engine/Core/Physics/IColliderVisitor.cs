namespace Wayhold.Engine.Physics;

/// <summary>The exact test of the colliders whose bounds touch a search.</summary>
internal interface IColliderVisitor
{
    void Visit(Collider collider);
}
