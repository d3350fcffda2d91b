using Wayhold.Engine.Entities;

namespace Wayhold.Engine.Physics;

/// <summary>The box that an entity takes up, in its own space. A plain value: nothing has to release it.</summary>
public readonly record struct EntityCollider(
    Vector3 Center, Quaternion Orientation, Vector3 Size, float Bevel, CollisionFilter Filter) : IComponent
{
    /// <summary>A sharp-edged box around the entity's origin.</summary>
    public static EntityCollider Box(Vector3 size, CollisionFilter filter) =>
        new(Vector3.Zero, Quaternion.Identity, size, Bevel: 0, filter);
}
