namespace Wayhold.Engine.Physics;

/// <summary>Finds what lies along a ray or within a sphere, nearest first, into the caller's buffer.</summary>
public static class Casts
{
    // Far enough for any field, and near enough to keep the ray's bounds exact to a hair.
    private const float Horizon = 10_000;
    private const float BoundsSlack = 0.01f;

    /// <summary>Finds the colliders that a ray enters. One that contains the ray's start is left out.</summary>
    /// <returns>How many hits were written. If there are more than fit, the nearest are kept.</returns>
    public static int Ray(Vector3 origin, Vector3 direction, float length, int mask, Span<RayHit> hits)
    {
        if (direction == Vector3.Zero)
            return 0;

        var search = new RaySearch(new Ray(origin, Vector3.Normalize(direction)), Math.Min(length, Horizon), hits);
        var (center, halfSize) = Bounds.Between(origin, search.End);
        ColliderSpace.Current.Visit(new Bounds(center, halfSize + new Vector3(BoundsSlack)), mask, ref search);
        return search.Count;
    }

    /// <summary>Finds the first collider that a ray enters.</summary>
    public static bool TryRay(Vector3 origin, Vector3 direction, float length, int mask, out RayHit hit)
    {
        hit = default;
        return Ray(origin, direction, length, mask, new Span<RayHit>(ref hit)) > 0;
    }

    /// <summary>Finds the colliders that touch a sphere, ordered by how near their middles are to its own.</summary>
    /// <returns>How many colliders were written. If there are more than fit, the nearest are kept.</returns>
    public static int Sphere(Vector3 center, float radius, int mask, Span<Collider?> colliders)
    {
        var search = new SphereSearch(center, radius, colliders);
        ColliderSpace.Current.Visit(new Bounds(center, new Vector3(radius)), mask, ref search);
        return search.Count;
    }
}
