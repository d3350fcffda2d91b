namespace Wayhold.Engine.Physics;

/// <summary>A collider's place in its grid. Colliders link to each other, so filing allocates nothing.</summary>
internal struct ColliderFiling
{
    /// <summary>Counts up as colliders are enabled; it settles ties between equally near hits.</summary>
    public long Serial;

    public int Layer;
    public int IndexInLayer;
    public int Cell;
    public Collider? PreviousInCell;
    public Collider? NextInCell;
    public bool IsFiled;
    public bool IsQueued;
}
