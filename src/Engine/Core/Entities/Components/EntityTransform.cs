namespace Wayhold.Engine.Entities;

/// <summary>Where an entity stands in the world, with one scale for all axes.</summary>
public record struct EntityTransform(Vector3 Position, Quaternion Rotation, float Scale = 1) : IComponent
{
    public Vector3 Position = Position;
    public Quaternion Rotation = Rotation;
    public float Scale = Scale;

    public readonly Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public static EntityTransform At(Vector3 position) => new(position, Quaternion.Identity);
}
