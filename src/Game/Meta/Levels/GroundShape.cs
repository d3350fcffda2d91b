using Wayhold.Engine;
using Wayhold.Game.Entities;

namespace Wayhold.Game.Meta;

/// <summary>
/// The room that a placed entity blocks, as its collider does: a pillar with round ends, or a box, each scaled and
/// turned as the level places it.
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

    /// <summary>A pillar of the given radius and height, standing along the entity's own Y axis.</summary>
    /// <remarks>A scale widens it by its larger figure across, and stretches it by its figure along.</remarks>
    public static GroundShape Pillar(float radius, float height, TransformPack place)
    {
        var width = radius * MathF.Max(place.sX, place.sZ);
        var shaft = MathF.Max(height * place.sY / 2 - width, 0);
        return new(place.GetPosition(), new Vector3(width, shaft, 0), Rotations.Euler(place.GetRotation()), true);
    }

    /// <summary>A box of the given size, scaled and turned as a level places it.</summary>
    public static GroundShape Box(Vector3 size, TransformPack place) => new(
        place.GetPosition(), size / 2 * place.GetScale(), Rotations.Euler(place.GetRotation()), isPillar: false);

    /// <summary>A box around a model that is made to its size, from its own bounds, turned and placed.</summary>
    public static GroundShape Around(Vector3 least, Vector3 most, TransformPack place)
    {
        var turn = Rotations.Euler(place.GetRotation());
        var middle = place.GetPosition() + Vector3.Transform((least + most) / 2, turn);
        return new(middle, (most - least) / 2, turn, isPillar: false);
    }

    /// <summary>The middle of its top, or of a pillar's upper end.</summary>
    public Vector3 Top => Centre + (Axis * _half.Y);

    /// <summary>How far the point lies outside; zero inside.</summary>
    public float DistanceTo(Vector3 point)
    {
        if (IsPillar)
            return MathF.Max(Vector3.Distance(point, Nearest(point)) - _half.X, 0);

        return Vector3.Max(Vector3.Abs(Local(point)) - _half, Vector3.Zero).Length();
    }

    /// <summary>Whether a straight line from one point to the other touches the shape.</summary>
    public bool Crosses(Vector3 from, Vector3 to)
    {
        if (IsPillar)
            return Apart(from, to, AxisEnds.Start, AxisEnds.End) <= _half.X;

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

    private Vector3 Axis => Vector3.Transform(Vector3.UnitY, _turn);

    private (Vector3 Start, Vector3 End) AxisEnds => (Centre - Axis * _half.Y, Centre + Axis * _half.Y);

    /// <summary>How near two straight lines come to each other.</summary>
    private static float Apart(Vector3 start, Vector3 end, Vector3 otherStart, Vector3 otherEnd)
    {
        var (step, otherStep, gap) = (end - start, otherEnd - otherStart, start - otherStart);
        var (length, otherLength) = (step.LengthSquared(), otherStep.LengthSquared());
        var (along, otherAlong) = (0f, 0f);
        if (length > 1e-12f && otherLength > 1e-12f)
        {
            var (across, towards, otherTowards) =
                (Vector3.Dot(step, otherStep), Vector3.Dot(step, gap), Vector3.Dot(otherStep, gap));
            var parallel = length * otherLength - across * across;
            if (parallel > 1e-12f)
                along = Math.Clamp((across * otherTowards - towards * otherLength) / parallel, 0, 1);
            otherAlong = (across * along + otherTowards) / otherLength;
            if (otherAlong < 0 || otherAlong > 1)
            {
                otherAlong = Math.Clamp(otherAlong, 0, 1);
                along = Math.Clamp((across * otherAlong - towards) / length, 0, 1);
            }
        }
        else if (length > 1e-12f)
        {
            along = Math.Clamp(-Vector3.Dot(step, gap) / length, 0, 1);
        }
        else if (otherLength > 1e-12f)
        {
            otherAlong = Math.Clamp(Vector3.Dot(otherStep, gap) / otherLength, 0, 1);
        }

        return Vector3.Distance(start + step * along, otherStart + otherStep * otherAlong);
    }

    /// <summary>The point of the pillar's axis nearest to the given one.</summary>
    private Vector3 Nearest(Vector3 point)
    {
        return Centre + Axis * Math.Clamp(Vector3.Dot(point - Centre, Axis), -_half.Y, _half.Y);
    }

    private Vector3 Local(Vector3 point) => Vector3.Transform(point - Centre, Quaternion.Inverse(_turn));
}
