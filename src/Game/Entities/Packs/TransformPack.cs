/*
 * Holds a placement as nine plain floats and converts each group of three to and from Vector3. A
 * default value has scale 0, so use At for natural size.
 */
namespace Wayhold.Game.Entities;

/// <summary>Where a level places an entity: position, Euler angles in degrees, and scale.</summary>
public record struct TransformPack
{
    public float pX, pY, pZ;
    public float rX, rY, rZ;
    public float sX, sY, sZ;

    /// <summary>Unturned and at its natural size.</summary>
    public static TransformPack At(Vector3 position) =>
        new() { pX = position.X, pY = position.Y, pZ = position.Z, sX = 1, sY = 1, sZ = 1 };

    public readonly Vector3 GetPosition() => new(pX, pY, pZ);

    public readonly Vector3 GetRotation() => new(rX, rY, rZ);

    public readonly Vector3 GetScale() => new(sX, sY, sZ);

    public void SetPosition(Vector3 position) => (pX, pY, pZ) = (position.X, position.Y, position.Z);

    public void SetRotation(Vector3 degrees) => (rX, rY, rZ) = (degrees.X, degrees.Y, degrees.Z);

    public void SetScale(Vector3 scale) => (sX, sY, sZ) = (scale.X, scale.Y, scale.Z);

    /// <summary>
    /// Near equality does not carry over, hence the third comparison: with a tolerance of 0.1,
    /// scales 1.00, 1.08 and 1.16 match as neighbours, but the first and last differ.
    /// </summary>
    public readonly bool IsNotUniform() => !(sX.Approximately(sY) && sY.Approximately(sZ) && sX.Approximately(sZ));
}
