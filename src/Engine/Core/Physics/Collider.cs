using Wayhold.Engine.Entities;

namespace Wayhold.Engine.Physics;

/// <summary>A solid that casts can find while it runs, on the layer that its node had when it woke.</summary>
public abstract class Collider : NodeComponent
{
    private readonly Action _markStale;
    private ColliderSpace? _space;
    private Bounds _bounds;
    private bool _isStale = true;

    // Made here, the handler lies in memory beside its collider, and a move fetches the two together.
    private protected Collider() => _markStale = MarkStale;

    /// <summary>The solid's middle, in its node's space.</summary>
    public Vector3 Center
    {
        get;
        set => Reshape(ref field, value);
    }

    public Bounds Bounds
    {
        get
        {
            if (_isStale)
            {
                var center = Node.ToWorld(Center);
                _bounds = new Bounds(center, Place(Node.Rotation, Vector3.Abs(Node.WorldScale)));
                _isStale = false;
            }

            return _bounds;
        }
    }

    /// <summary>
    /// The entity that the solid stands for, kept by whoever binds its node to one, so that a cast names what it hit
    /// without a walk up the tree.
    /// </summary>
    public Entity Entity { get; set; }

    /// <summary>Where its layer's grid keeps this collider.</summary>
    internal ColliderFiling Filing;

    /// <summary>How far along the ray it enters the solid; negative if it never does, or starts inside.</summary>
    /// <param name="origin">The ray's start, counted from the solid's middle.</param>
    /// <param name="direction">The ray's direction, of length 1.</param>
    internal abstract float EntryDistance(Vector3 origin, Vector3 direction);

    /// <summary>How far a point, counted from the solid's middle, lies from the solid; 0 or less inside it.</summary>
    internal abstract float DistanceTo(Vector3 point);

    /// <summary>Works out the solid's shape in the world, and returns half the size of its bounds.</summary>
    private protected abstract Vector3 Place(Quaternion rotation, Vector3 scale);

    private protected void Reshape<T>(ref T measure, T value)
    {
        measure = value;
        MarkStale();
    }

    protected sealed override void OnWake()
    {
        Filing.Layer = Node.Layer & (LayerSet.LayerCount - 1);
        Node.Moved += _markStale;
    }

    protected sealed override void OnDestroy() => Node.Moved -= _markStale;

    protected sealed override void OnEnable()
    {
        _isStale = true;
        _space = ColliderSpace.Current;
        _space.Add(this);
    }

    protected sealed override void OnDisable()
    {
        _space?.Remove(this);
        _space = null;
    }

    private void MarkStale()
    {
        _isStale = true;
        _space?.RefileLater(this);
    }
}
