namespace Wayhold.Engine.Physics;

/// <summary>Every running collider, by layer. Those that moved are filed anew before a cast next asks.</summary>
internal sealed class ColliderSpace
{
    private static readonly HostLocal<ColliderSpace> Local = new(() => new ColliderSpace());

    private readonly ColliderGrid?[] _layers = new ColliderGrid?[LayerSet.LayerCount];
    private long _nextSerial;

    public static ColliderSpace Current => Local.Value;

    public void Add(Collider collider)
    {
        collider.Filing.Serial = _nextSerial++;
        (_layers[collider.Filing.Layer] ??= new ColliderGrid()).Add(collider);
    }

    public void Remove(Collider collider) => _layers[collider.Filing.Layer]!.Remove(collider);

    public void RefileLater(Collider collider) => _layers[collider.Filing.Layer]!.RefileLater(collider);

    /// <summary>Shows the visitor each collider of the mask's layers whose bounds touch the region.</summary>
    public void Visit<TVisitor>(in Bounds region, int mask, ref TVisitor visitor)
        where TVisitor : IColliderVisitor, allows ref struct
    {
        // Each turn takes the lowest bit off the mask.
        for (var left = mask; left != 0; left &= left - 1)
            _layers[BitOperations.TrailingZeroCount(left)]?.Visit(region, ref visitor);
    }
}
