/*
 * Tests each candidate exactly and sorts hits into the caller's span as they arrive, so its first
 * Count entries are the result.
 */
namespace Wayhold.Engine.Physics;

/// <summary>Keeps the nearest hits of one ray, in order.</summary>
internal ref struct RaySearch(Ray ray, float length, Span<RayHit> hits) : IColliderVisitor
{
    private readonly Span<RayHit> _hits = hits;

    public int Count { get; private set; }

    public readonly Vector3 End => ray.PointAt(length);

    public void Visit(Collider collider)
    {
        var distance = collider.EntryDistance(ray.Origin - collider.Bounds.Center, ray.Direction);
        // Negated so that NaN fails too; a miss comes as -1.
        if (!(distance >= 0 && distance <= length))
            return;

        // Equal distances fall back to the serial, whatever the visiting order.
        var rank = (distance, collider.Filing.Serial);
        var place = Count;
        while (place > 0 && rank.CompareTo((_hits[place - 1].Distance, _hits[place - 1].Collider.Filing.Serial)) < 0)
            place--;
        Count = _hits.Insert(Count, place, new RayHit(collider, ray.PointAt(distance), distance));
    }
}
