namespace Wayhold.Framework.Common;

/// <summary>Ranges, snapping and comparisons of plain numbers.</summary>
public static class MathExtensions
{
    public static float LerpFromRange(this RangedFloat ranged, float t) =>
        ranged.LerpFromRangeUnclamped(Math.Clamp(t, 0, 1));

    public static float LerpFromRangeUnclamped(this RangedFloat ranged, float t) =>
        ranged.Min + (ranged.Max - ranged.Min) * t;

    public static float LerpFromRange(this RangedInt ranged, float t) =>
        new RangedFloat(ranged.Min, ranged.Max).LerpFromRange(t);

    public static float LerpFromRangeUnclamped(this RangedInt ranged, float t) =>
        new RangedFloat(ranged.Min, ranged.Max).LerpFromRangeUnclamped(t);

    public static void Swap<T>(ref T a, ref T b) => (a, b) = (b, a);

    /// <summary>The nearest multiple of the step, ties going to the even multiple.</summary>
    public static float Snap(this float value, float step) => MathF.Round(value / step) * step;

    /// <summary>Whether two numbers differ by no more than rounding would explain.</summary>
    public static bool Approximately(this float value, float compare) =>
        Math.Abs(compare - value)
        < Math.Max(0.000001f * Math.Max(Math.Abs(value), Math.Abs(compare)), 8 * float.Epsilon);

    /// <summary>Pushes a number inside the range out to its nearer end; the middle goes to the upper one.</summary>
    public static float NotInRange(this float num, float min, float max) =>
        num < Math.Min(min, max) || num > Math.Max(min, max) ? num : num.ClosestPoint(min, max);

    /// <inheritdoc cref="NotInRange(float, float, float)"/>
    public static int NotInRange(this int num, int min, int max) => (int)((float)num).NotInRange(min, max);

    /// <summary>The nearer of two points; half-way, the larger.</summary>
    public static float ClosestPoint(this float num, float pointA, float pointB)
    {
        var (low, high) = (Math.Min(pointA, pointB), Math.Max(pointA, pointB));
        return num + (high - low) * 0.5f < high ? low : high;
    }

    public static bool ClosestPointIsA(this float num, float pointA, float pointB) =>
        num.ClosestPoint(pointA, pointB).Approximately(pointA);
}
