namespace Wayhold.Engine.Entities;

/// <summary>The full placement of an entity whose axes are scaled differently.</summary>
public record struct EntityMatrix(Matrix4x4 Value) : IComponent
{
    public static EntityMatrix From(Vector3 position, Quaternion rotation, Vector3 scale) => new(
        Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation)
        * Matrix4x4.CreateTranslation(position));
}
