using Wayhold.Engine;
using Wayhold.Game.Entities;

namespace Wayhold.Game.Meta;

/// <summary>
/// The ground that a placed entity stands on and blocks: an upright pillar, or a turned box, as its colliders are.
/// </summary>
public readonly record struct GroundShape
{
    private readonly Vector3 _half;
    private readonly Quaternion _turn;

    private GroundShape(Vector3 centre, Vector3 half, Quaternion turn, bool isPillar)
    {
        Centre = centre;
        (_half, _turn, IsPillar) = (half, turn, isPillar);
    }

    public Vector3 Centre { get; }

    public bool IsPillar { get; }

    /// <summary>An upright pillar, which only its radius describes.</summary>
    public static GroundShape Pillar(Vector3 centre, float radius) =>
        new(centre, new Vector3(radius), Quaternion.Identity, isPillar: true);

    /// <summary>A box of the given size, scaled and turned as a level places it.</summary>
    public static GroundShape Box(Vector3 size, TransformPack place) => new(
        place.GetPosition(), size / 2 * place.GetScale(), Rotations.Euler(place.GetRotation()), isPillar: false);

    /// <summary>How far the point lies outside; zero inside.</summary>
    public float DistanceTo(Vector3 point)
    {
        if (IsPillar)
            return MathF.Max(Flat(point - Centre).Length() - _half.X, 0);

        return Vector3.Max(Vector3.Abs(Local(point)) - _half, Vector3.Zero).Length();
    }

    /// <summary>Whether a straight line from one point to the other touches the shape.</summary>
    public bool Crosses(Vector3 from, Vector3 to)
    {
        if (IsPillar)
            return DistanceOf(Flat(from - Centre), Flat(to - Centre)) <= _half.X;

        // Slabs along the box's own axes, which the line passes in and out of.
        var (start, step) = (Local(from), Local(to) - Local(from));
        var (enter, leave) = (0f, 1f);
        for (var axis = 0; axis < 3; axis++)
        {
            if (MathF.Abs(step[axis]) < 1e-9f)
            {
                if (MathF.Abs(start[axis]) > _half[axis])
                    return false;
                continue;
            }

            var (near, far) = ((-_half[axis] - start[axis]) / step[axis], (_half[axis] - start[axis]) / step[axis]);
            (enter, leave) = (MathF.Max(enter, MathF.Min(near, far)), MathF.Min(leave, MathF.Max(near, far)));
        }

        return enter <= leave;
    }

    private static Vector2 Flat(Vector3 point) => new(point.X, point.Z);

    /// <summary>The distance from the origin to the nearest point of a line.</summary>
    private static float DistanceOf(Vector2 from, Vector2 to)
    {
        var step = to - from;
        var length = step.LengthSquared();
        var along = length < 1e-12f ? 0 : Math.Clamp(-Vector2.Dot(from, step) / length, 0, 1);
        return (from + step * along).Length();
    }

    private Vector3 Local(Vector3 point) => Vector3.Transform(point - Centre, Quaternion.Inverse(_turn));
}
