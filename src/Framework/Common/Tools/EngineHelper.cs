namespace Wayhold.Framework.Common;

/// <summary>Random picks, Bézier curves and other small helpers over the engine's types.</summary>
public static class EngineHelper
{
    private const float MaxTime = 1;

    /// <summary>A random index, each as likely as its weight; -1 when there is none.</summary>
    public static int GetRandomByProbability(ReadOnlySpan<float> weights) =>
        weights.Length <= 1 ? weights.Length - 1 : PickByWeight(weights, GameRandom.Rules.Value());

    /// <summary>The index that a roll from 0 to 1 lands on. A roll past every weight takes the last.</summary>
    public static int PickByWeight(ReadOnlySpan<float> weights, float roll)
    {
        var sum = 0f;
        foreach (var weight in weights)
            sum += weight;

        var rest = sum * roll;
        for (var i = 0; i < weights.Length; i++)
        {
            if (rest < weights[i])
                return i;

            rest -= weights[i];
        }

        return weights.Length - 1;
    }

    /// <summary>-1 or 1, drawn from the rules' stream unless another is given.</summary>
    public static int RandomSign(RandomSource? random = null) => RandomBool(random) ? -1 : 1;

    public static bool RandomBool(RandomSource? random = null) => (random ?? GameRandom.Rules).Value() < 0.5f;

    /// <summary>Whether p is on the endless line through a and b in the XY plane, by their cross product.</summary>
    public static bool PointOnLine(Vector3 p, Vector3 a, Vector3 b, float t) =>
        Math.Abs((p.Y - a.Y) * (b.X - a.X) - (p.X - a.X) * (b.Y - a.Y)) <= t;

    public static Vector3 GetQuadraticBezierPoint(Vector3 p0, Vector3 p1, Vector3 p2, float t)
    {
        t = Math.Clamp(t, 0, MaxTime);
        var u = 1 - t;
        return u * u * p0 + 2 * u * t * p1 + t * t * p2;
    }

    public static Vector3 GetCubicBezierPoint(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t)
    {
        t = Math.Clamp(t, 0, MaxTime);
        var u = 1 - t;
        return u * u * u * p0 + 3 * u * u * t * p1 + 3 * u * t * t * p2 + t * t * t * p3;
    }

    /// <summary>The points at every step of <paramref name="delta"/>, and then the end point.</summary>
    public static List<Vector3> GetQuadraticBezierPoints(Vector3 p0, Vector3 p1, Vector3 p2, float delta) =>
        [.. Steps(delta).Select(t => GetQuadraticBezierPoint(p0, p1, p2, t))];

    /// <inheritdoc cref="GetQuadraticBezierPoints(Vector3, Vector3, Vector3, float)"/>
    public static List<Vector3> GetCubicBezierPoints(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float delta) =>
        [.. Steps(delta).Select(t => GetCubicBezierPoint(p0, p1, p2, p3, t))];

    public static void GetQuadraticBezierPoints(
        Vector3 p0, Vector3 p1, Vector3 p2, List<Vector3> points, float delta) =>
        points.AddRange(GetQuadraticBezierPoints(p0, p1, p2, delta));

    public static void GetCubicBezierPoints(
        Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, List<Vector3> points, float delta) =>
        points.AddRange(GetCubicBezierPoints(p0, p1, p2, p3, delta));

    /// <summary>Fills the array from the curve's start to its end. A single point is the end.</summary>
    public static void GetCubicBezierPoints(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, Vector3[] points)
    {
        for (var i = 0; i < points.Length; i++)
            points[i] = GetCubicBezierPoint(p0, p1, p2, p3, points.Length == 1 ? MaxTime : i / (points.Length - 1f));
    }

    public static void SetDefault<T>(this T[] array) => Array.Clear(array);

    public static void DestroyChildrenImmediate(this Node? node)
    {
        foreach (var child in node?.Children.ToArray() ?? [])
            child.DestroyNow();
    }

    private static IEnumerable<float> Steps(float delta)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(delta);
        for (var t = 0f; t <= MaxTime; t += delta)
            yield return t;

        yield return MaxTime;
    }
}
