/*
 * Keeps a box as middle and half size, so that containing and touching are one comparison per
 * axis, faces included.
 */
namespace Wayhold.Engine.Physics;

/// <summary>A box along the world's axes.</summary>
public readonly record struct Bounds(Vector3 Center, Vector3 HalfSize)
{
    public Vector3 Min => Center - HalfSize;

    public Vector3 Max => Center + HalfSize;

    /// <summary>
    /// Halving before adding keeps huge corners from overflowing, and they may come in either
    /// order.
    /// </summary>
    public static Bounds Between(Vector3 first, Vector3 second) =>
        new(first / 2 + second / 2, Vector3.Abs(second / 2 - first / 2));

    public bool Contains(Vector3 point) => Vector3.LessThanOrEqualAll(Vector3.Abs(point - Center), HalfSize);

    public bool Touches(in Bounds other) =>
        Vector3.LessThanOrEqualAll(Vector3.Abs(other.Center - Center), HalfSize + other.HalfSize);
}
