namespace Wayhold.Engine.Rendering;

/// <summary>The surface swept by a profile of (radius, height) points as it turns about the Y axis.</summary>
internal static class LatheShape
{
    /// <summary>The cosine of the sharpest bend in a profile that is still shaded as a curve.</summary>
    private const float SmoothestCrease = 0.72f;

    public static void Add(Facets facets, ReadOnlySpan<Vector2> profile, int sides)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(sides, 3);
        for (var i = 0; i + 1 < profile.Length; i++)
        {
            if (profile[i] == profile[i + 1])
                continue;

            var lowerNormal = NormalAt(profile, segment: i, neighbour: i - 1);
            var upperNormal = NormalAt(profile, segment: i, neighbour: i + 1);
            for (var side = 0; side < sides; side++)
            {
                var (from, to) = (Spoke(side, sides), Spoke(side + 1, sides));
                var lower = (Swept(profile[i], from), Swept(lowerNormal, from));
                var upper = (Swept(profile[i + 1], to), Swept(upperNormal, to));
                facets.Triangle(lower, (Swept(profile[i], to), Swept(lowerNormal, to)), upper);
                facets.Triangle(lower, upper, (Swept(profile[i + 1], from), Swept(upperNormal, from)));
            }
        }
    }

    /// <summary>Points on a circle, with angles in degrees from the outward direction towards up.</summary>
    public static IEnumerable<Vector2> Arc(Vector2 centre, float radius, float from, float to, int steps) =>
        Enumerable.Range(0, steps + 1)
            .Select(step => float.SinCosPi(float.Lerp(from, to, (float)step / steps) / 180))
            .Select(angle => centre + radius * new Vector2(angle.CosPi, angle.SinPi));

    private static Vector2 NormalAt(ReadOnlySpan<Vector2> profile, int segment, int neighbour)
    {
        var own = NormalOf(profile, segment);
        if (neighbour < 0 || neighbour + 1 >= profile.Length)
            return own;

        var other = NormalOf(profile, neighbour);
        return Vector2.Dot(own, other) > SmoothestCrease ? Vector2.Normalize(own + other) : own;
    }

    private static Vector2 NormalOf(ReadOnlySpan<Vector2> profile, int segment)
    {
        var step = profile[segment + 1] - profile[segment];
        return Vector2.Normalize(new Vector2(step.Y, -step.X));
    }

    // Half a step round, so that a flat side and not an edge faces the front.
    private static Vector2 Spoke(int side, int sides)
    {
        var (sin, cos) = float.SinCosPi((2f * (side % sides) + 1) / sides);
        return new Vector2(sin, -cos);
    }

    private static Vector3 Swept(Vector2 point, Vector2 spoke) => new(point.X * spoke.X, point.Y, point.X * spoke.Y);
}
