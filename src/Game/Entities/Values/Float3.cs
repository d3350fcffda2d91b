namespace Wayhold.Game.Entities;

/// <summary>Vector operations for things that walk on the ground.</summary>
public static class Float3
{
    public static Vector3 Up => Vector3.UnitY;

    public static Vector3 X0Z(this Vector3 value) => value with { Y = 0 };

    /// <summary>One step toward the target that never overshoots. A negative step leads away.</summary>
    public static Vector3 MoveTowards(Vector3 current, Vector3 target, float maxDistanceDelta, ref bool isReached)
    {
        var way = target - current;
        var squared = (float)((double)way.X * way.X + (double)way.Y * way.Y + (double)way.Z * way.Z);
        isReached = squared == 0 || (maxDistanceDelta >= 0 && maxDistanceDelta * maxDistanceDelta >= squared);
        return isReached ? target : current + way / MathF.Sqrt(squared) * maxDistanceDelta;
    }
}
