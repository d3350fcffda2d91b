using Wayhold.Engine.Physics;

namespace Wayhold.Game.Entities;

/// <summary>Sizes a box collider of the view.</summary>
public sealed class BoxColliderProviderComponentView(BoxCollider boxCollider)
    : EntityComponentViewUnmanaged<BoxColliderProviderComponent>
{
    protected override void OnUpdateData(ref BoxColliderProviderComponent data) => boxCollider.Size = data.size;
}
