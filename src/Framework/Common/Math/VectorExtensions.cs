namespace Wayhold.Framework.Common;

/// <summary>Copies of a vector with some of its components changed.</summary>
public static class VectorExtensions
{
    extension(Vector2 vector)
    {
        public Vector2 SetX(float x) => vector with { X = x };

        public Vector2 SetY(float y) => vector with { Y = y };

        public Vector2 OffsetX(float x) => vector.OffsetXY(x, 0);

        public Vector2 OffsetY(float y) => vector.OffsetXY(0, y);

        public Vector2 OffsetXY(float x, float y) => vector + new Vector2(x, y);

        public Vector2 ClampX(float min, float max) => vector.SetX(Math.Clamp(vector.X, min, max));

        public Vector2 ClampY(float min, float max) => vector.SetY(Math.Clamp(vector.Y, min, max));

        public Vector2 InvertX() => vector.SetX(-vector.X);

        public Vector2 InvertY() => vector.SetY(-vector.Y);

        public Vector2 SnapValue(float snapValue) => new(vector.X.Snap(snapValue), vector.Y.Snap(snapValue));

        public Vector2 SnapToOne() => vector.SnapValue(1);
    }

    extension(Vector3 vector)
    {
        public Vector3 SetX(float x) => vector with { X = x };

        public Vector3 SetY(float y) => vector with { Y = y };

        public Vector3 SetZ(float z) => vector with { Z = z };

        public Vector3 SetXY(float x, float y) => vector with { X = x, Y = y };

        public Vector3 SetXZ(float x, float z) => vector with { X = x, Z = z };

        public Vector3 SetYZ(float y, float z) => vector with { Y = y, Z = z };

        public Vector3 Offset(Vector2 offset) => vector.OffsetXY(offset.X, offset.Y);

        public Vector3 OffsetX(float x) => vector + new Vector3(x, 0, 0);

        public Vector3 OffsetY(float y) => vector + new Vector3(0, y, 0);

        public Vector3 OffsetZ(float z) => vector + new Vector3(0, 0, z);

        public Vector3 OffsetXY(float x, float y) => vector + new Vector3(x, y, 0);

        public Vector3 OffsetXZ(float x, float z) => vector + new Vector3(x, 0, z);

        public Vector3 OffsetYZ(float y, float z) => vector + new Vector3(0, y, z);

        public Vector3 ClampX(float min, float max) => vector.SetX(Math.Clamp(vector.X, min, max));

        public Vector3 ClampY(float min, float max) => vector.SetY(Math.Clamp(vector.Y, min, max));

        public Vector3 SnapValue(float snapValue) =>
            new(vector.X.Snap(snapValue), vector.Y.Snap(snapValue), vector.Z.Snap(snapValue));

        public Vector3 SnapToOne() => vector.SnapValue(1);

        /// <summary>The nearest of the positions, the earlier of two as near; zero when there is none.</summary>
        public Vector3 GetClosest(IEnumerable<Vector3> otherPositions) =>
            otherPositions.DefaultIfEmpty().MinBy(other => Vector3.DistanceSquared(vector, other));
    }

    public static Vector3 GetClosest(this IEnumerable<Vector3> positions, Vector3 position) =>
        position.GetClosest(positions);

    public static Vector2 AverageVector(this Vector2[]? vectors) =>
        vectors.IsNullOrEmpty() ? Vector2.Zero : vectors.Aggregate(Vector2.Add) / vectors.Length;

    public static Vector3 AverageVector(this Vector3[]? vectors) =>
        vectors.IsNullOrEmpty() ? Vector3.Zero : vectors.Aggregate(Vector3.Add) / vectors.Length;
}
