/*
 * Treats the solid as a shaft between two spheres and takes the nearest entry among the three.
 * Place caches the axis, radius and half shaft when stale Bounds are read, so queries after a
 * change need Bounds read first.
 */
namespace Wayhold.Engine.Physics;

/// <summary>A pillar with round ends, standing along its node's Y axis.</summary>
public sealed class CapsuleCollider : Collider
{
    private Vector3 _axis;
    private float _halfShaft;
    private float _radius;

    public float Radius
    {
        get;
        set => Reshape(ref field, value);
    } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height
    {
        get;
        set => Reshape(ref field, value);
    } = 2;

    internal override float EntryDistance(Vector3 origin, Vector3 direction)
    {
        // A start inside the solid must end here, or the ray could still report entering the far
        // end's sphere.
        if (DistanceTo(origin) <= 0)
            return -1;

        var end = _axis * _halfShaft;
        var ends = Nearer(
            SphereCollider.EntryDistance(origin - end, direction, _radius),
            SphereCollider.EntryDistance(origin + end, direction, _radius));
        return Nearer(ends, ShaftEntryDistance(origin, direction));

        static float Nearer(float first, float second) => first < 0 || (second >= 0 && second < first) ? second : first;
    }

    /// <summary>
    /// Measures to the nearest point of the shaft's middle line, then takes off the radius.
    /// </summary>
    internal override float DistanceTo(Vector3 point) =>
        Vector3.Distance(point, _axis * Math.Clamp(Vector3.Dot(point, _axis), -_halfShaft, _halfShaft)) - _radius;

    private protected override Vector3 Place(Quaternion rotation, Vector3 scale)
    {
        _axis = Vector3.Transform(Vector3.UnitY, rotation);
        _radius = Radius * MathF.Max(scale.X, scale.Z);
        // Height includes both round ends: height 2 and radius 0.5 leave a half shaft of 0.5. A
        // height too small for them leaves a sphere.
        _halfShaft = MathF.Max(Height * scale.Y / 2 - _radius, 0);
        return Vector3.Abs(_axis) * _halfShaft + new Vector3(_radius);
    }

    // Seen along the axis, the shaft is a circle.
    private float ShaftEntryDistance(Vector3 origin, Vector3 direction)
    {
        var across = direction - _axis * Vector3.Dot(direction, _axis);
        var pace = across.Length();
        if (pace < 1e-6f)
            return -1;

        var start = origin - _axis * Vector3.Dot(origin, _axis);
        // Dividing by pace turns distance across the axis into distance along the ray: 3 across at
        // pace 0.5 is 6.
        var distance = SphereCollider.EntryDistance(start, across / pace, _radius) / pace;
        // Beyond the shaft's length, only the round ends can be hit.
        return MathF.Abs(Vector3.Dot(origin + direction * distance, _axis)) <= _halfShaft ? distance : -1;
    }
}
