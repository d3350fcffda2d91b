namespace Wayhold.Engine.Physics;

/// <summary>
/// One layer's colliders, each filed under the ground cell of its middle. A search widens its region by the largest
/// collider's reach. The grid wraps around, so it covers a field of any size.
/// </summary>
internal sealed class ColliderGrid
{
    private const int CellsAcross = 256;
    private const int LapShift = 97;
    private const float CellSize = 1;

    // When thousands move in one frame, a few at a time are filed while the processor still has them in its cache.
    private const int LongestQueue = 32;

    private readonly Collider?[] _cells = new Collider?[CellsAcross * CellsAcross];
    private readonly List<Collider> _all = [];
    private readonly List<Collider> _toRefile = [];
    private Vector3 _reach;

    public void Add(Collider collider)
    {
        collider.Filing.IndexInLayer = _all.Count;
        _all.Add(collider);
        RefileLater(collider);
    }

    public void Remove(Collider collider)
    {
        Unfile(collider);
        var last = _all[^1];
        last.Filing.IndexInLayer = collider.Filing.IndexInLayer;
        _all[last.Filing.IndexInLayer] = last;
        _all.RemoveAt(_all.Count - 1);
        if (_all.Count == 0)
            _reach = Vector3.Zero;

        // A layer that is never searched must not hoard those that have left.
        if (_toRefile.Count > 2 * _all.Count)
            Refile();
    }

    public void RefileLater(Collider collider)
    {
        if (collider.Filing.IsQueued)
            return;

        if (_toRefile.Count == LongestQueue)
            Refile();
        collider.Filing.IsQueued = true;
        _toRefile.Add(collider);
    }

    public void Visit<TVisitor>(in Bounds region, ref TVisitor visitor)
        where TVisitor : IColliderVisitor, allows ref struct
    {
        Refile();
        var first = Vector3.Round((region.Min - _reach) / CellSize, MidpointRounding.ToNegativeInfinity);
        var last = Vector3.Round((region.Max + _reach) / CellSize, MidpointRounding.ToNegativeInfinity);
        var span = last - first + Vector3.One;

        if (span is { X: <= CellsAcross, Z: <= CellsAcross } && span.X * span.Z < _all.Count)
        {
            for (var z = 0; z < span.Z; z++)
            {
                for (var x = 0; x < span.X; x++)
                    VisitCell(CellAt((int)first.X + x, (int)first.Z + z), region, ref visitor);
            }
        }
        else
        {
            foreach (var collider in _all)
            {
                if (collider.Bounds.Touches(region))
                    visitor.Visit(collider);
            }
        }
    }

    // Each lap along X is shifted along Z, so that a long, narrow field does not pile up on itself.
    private static int CellAt(int x, int z) =>
        Wrap(x) * CellsAcross + Wrap(z + (x - Wrap(x)) / CellsAcross * LapShift);

    private static int Wrap(int coordinate) => coordinate & (CellsAcross - 1);

    private void VisitCell<TVisitor>(int cell, in Bounds region, ref TVisitor visitor)
        where TVisitor : IColliderVisitor, allows ref struct
    {
        for (var collider = _cells[cell]; collider is not null; collider = collider.Filing.NextInCell)
        {
            if (collider.Bounds.Touches(region))
                visitor.Visit(collider);
        }
    }

    private void Refile()
    {
        if (_toRefile.Count == 0)
            return;

        foreach (var collider in _toRefile)
        {
            collider.Filing.IsQueued = false;
            if (collider.IsRunning)
                File(collider);
        }

        _toRefile.Clear();
    }

    private void File(Collider collider)
    {
        var (center, halfSize) = collider.Bounds;
        var cell = CellAt((int)MathF.Floor(center.X / CellSize), (int)MathF.Floor(center.Z / CellSize));
        _reach = Vector3.MaxNumber(_reach, halfSize);

        ref var filing = ref collider.Filing;
        if (filing.IsFiled && filing.Cell == cell)
            return;

        Unfile(collider);
        (filing.IsFiled, filing.Cell, filing.NextInCell) = (true, cell, _cells[cell]);
        if (filing.NextInCell is { } next)
            next.Filing.PreviousInCell = collider;
        _cells[cell] = collider;
    }

    private void Unfile(Collider collider)
    {
        ref var filing = ref collider.Filing;
        if (!filing.IsFiled)
            return;

        if (filing.PreviousInCell is { } previous)
            previous.Filing.NextInCell = filing.NextInCell;
        else
            _cells[filing.Cell] = filing.NextInCell;
        if (filing.NextInCell is { } next)
            next.Filing.PreviousInCell = filing.PreviousInCell;
        (filing.IsFiled, filing.PreviousInCell, filing.NextInCell) = (false, null, null);
    }
}
