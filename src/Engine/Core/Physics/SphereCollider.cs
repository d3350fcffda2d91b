namespace Wayhold.Engine.Physics;

/// <summary>A ball that grows with its node's largest scale.</summary>
public sealed class SphereCollider : Collider
{
    private float _radius;

    public float Radius
    {
        get;
        set => Reshape(ref field, value);
    } = 0.5f;

    /// <summary>How far along a ray it enters a ball around the origin; negative if it does not.</summary>
    internal static float EntryDistance(Vector3 origin, Vector3 direction, float radius)
    {
        var toNearestPoint = -Vector3.Dot(origin, direction);
        var halfChordSquared = radius * radius - (origin + direction * toNearestPoint).LengthSquared();
        return halfChordSquared < 0 ? -1 : toNearestPoint - MathF.Sqrt(halfChordSquared);
    }

    internal override float EntryDistance(Vector3 origin, Vector3 direction) =>
        DistanceTo(origin) <= 0 ? -1 : EntryDistance(origin, direction, _radius);

    internal override float DistanceTo(Vector3 point) => point.Length() - _radius;

    private protected override Vector3 Place(Quaternion rotation, Vector3 scale)
    {
        _radius = Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z));
        return new Vector3(_radius);
    }
}
