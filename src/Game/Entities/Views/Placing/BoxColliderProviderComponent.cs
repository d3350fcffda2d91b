namespace Wayhold.Game.Entities;

/// <summary>The size that the box collider of an entity's view should have.</summary>
public record struct BoxColliderProviderComponent : IComponent
{
    public Vector3 size;
}
