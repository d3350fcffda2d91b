/*
 * Answers ray and distance queries by turning them into the box's own space, where its faces are
 * level with the axes. Place caches the turn and half size when stale Bounds are read, so after a
 * change Bounds must be read before a query.
 */
namespace Wayhold.Engine.Physics;

/// <summary>A box that turns and scales with its node.</summary>
public sealed class BoxCollider : Collider
{
    private Quaternion _toBoxSpace;
    private Vector3 _halfSize;

    public Vector3 Size
    {
        get;
        set => Reshape(ref field, value);
    } = Vector3.One;

    internal override float EntryDistance(Vector3 origin, Vector3 direction)
    {
        origin = Vector3.Transform(origin, _toBoxSpace);
        direction = Vector3.Transform(direction, _toBoxSpace);

        // The ray is in the box from when it is between all three pairs of faces until it leaves any of them.
        var (entry, exit) = (float.MinValue, float.MaxValue);
        for (var axis = 0; axis < 3; axis++)
        {
            // A ray parallel to a pair of faces never crosses them, and dividing by 0 could give
            // NaN.
            if (direction[axis] == 0)
            {
                if (MathF.Abs(origin[axis]) > _halfSize[axis])
                    return -1;
                continue;
            }

            // With half size 1, start -3 and direction 1, the near face is -1, so entry is 2 and
            // exit is 4.
            var nearFace = -MathF.CopySign(_halfSize[axis], direction[axis]);
            entry = MathF.Max(entry, (nearFace - origin[axis]) / direction[axis]);
            exit = MathF.Min(exit, (-nearFace - origin[axis]) / direction[axis]);
        }

        return entry > 0 && entry <= exit ? entry : -1;
    }

    internal override float DistanceTo(Vector3 point) =>
        Vector3.Max(Vector3.Abs(Vector3.Transform(point, _toBoxSpace)) - _halfSize, Vector3.Zero).Length();

    private protected override Vector3 Place(Quaternion rotation, Vector3 scale)
    {
        _toBoxSpace = Quaternion.Conjugate(rotation);
        _halfSize = Vector3.Abs(Size) * scale / 2;
        // Sums how far each turned half edge reaches along the world's axes. A unit box turned 45
        // degrees about Y reaches about 0.71 on X and Z.
        return Vector3.Abs(Vector3.Transform(Vector3.UnitX, rotation)) * _halfSize.X
            + Vector3.Abs(Vector3.Transform(Vector3.UnitY, rotation)) * _halfSize.Y
            + Vector3.Abs(Vector3.Transform(Vector3.UnitZ, rotation)) * _halfSize.Z;
    }
}
