namespace Wayhold.Engine;

/// <summary>Rotations in the game's space: X right, Y up, Z forward. Angles are in degrees.</summary>
public static class Rotations
{
    /// <summary>A turn about Z, then X, then Y.</summary>
    public static Quaternion Euler(float x, float y, float z) => Quaternion.CreateFromYawPitchRoll(
        float.DegreesToRadians(y), float.DegreesToRadians(x), float.DegreesToRadians(z));

    public static Quaternion Euler(Vector3 degrees) => Euler(degrees.X, degrees.Y, degrees.Z);

    /// <summary>The angles that <see cref="Euler(Vector3)"/> takes, each from 0 up to 360.</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        var pitch = MathF.Asin(Math.Clamp(-m.M32, -1, 1));

        // Looking straight up or down, yaw and roll are the same turn.
        var (yaw, roll) = MathF.Abs(m.M32) < 0.99999f
            ? (MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
            : (MathF.Atan2(-m.M13, m.M11), 0);
        return new Vector3(Wrap(pitch), Wrap(yaw), Wrap(roll));

        static float Wrap(float radians) => (float.RadiansToDegrees(radians) + 360) % 360;
    }

    /// <summary>Turns Z towards the direction and keeps the head up. No direction, no turn.</summary>
    public static Quaternion Facing(Vector3 direction) => Quaternion.CreateFromYawPitchRoll(
        MathF.Atan2(direction.X, direction.Z),
        MathF.Atan2(-direction.Y, MathF.Sqrt(direction.X * direction.X + direction.Z * direction.Z)),
        0);
}
