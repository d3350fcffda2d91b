/*
 * Tests each candidate exactly against the sphere and keeps those that touch it sorted in the
 * caller's span, up to Count.
 */
namespace Wayhold.Engine.Physics;

/// <summary>Keeps the nearest colliders that touch one sphere, in order.</summary>
internal ref struct SphereSearch(Vector3 center, float radius, Span<Collider?> colliders) : IColliderVisitor
{
    private readonly Span<Collider?> _colliders = colliders;

    public int Count { get; private set; }

    public void Visit(Collider collider)
    {
        // Colliders measure from their bounds' centre, hence the shift.
        if (!(collider.DistanceTo(center - collider.Bounds.Center) <= radius))
            return;

        var rank = RankOf(collider);
        var place = Count;
        while (place > 0 && rank.CompareTo(RankOf(_colliders[place - 1]!)) < 0)
            place--;
        Count = _colliders.Insert(Count, place, collider);
    }

    /// <summary>
    /// Ranks by centre, not surface, so a large collider that touches may follow a smaller one; the
    /// serial settles ties.
    /// </summary>
    private readonly (float, long) RankOf(Collider collider) =>
        (Vector3.DistanceSquared(center, collider.Bounds.Center), collider.Filing.Serial);
}
