namespace Wayhold.Engine.Entities;

/// <summary>All entities with one set of component types, in the order in which they joined it.</summary>
/// <remarks>
/// A leaving entity only vacates its row, so nothing moves under a running loop. The gaps are closed between phases.
/// </remarks>
internal sealed class Table
{
    private const int SmallestPage = 8;

    // Each page costs a long loop a few fetches from memory.
    private const int LargestPage = 4096;

    private Page _filling;
    private int _rowCount;
    private int _vacantCount;

    public Table(ComponentType[] types)
    {
        Types = types;
        IdLimit = types.Length == 0 ? 0 : types.Max(type => type.Id) + 1;
        DisabledFlags = types.Aggregate(0u, (flags, type) => flags | type.DisabledFlag);
        FirstPage = _filling = new Page(this, SmallestPage);
    }

    public ComponentType[] Types { get; }

    public int IdLimit { get; }

    public uint DisabledFlags { get; }

    public Page FirstPage { get; }

    /// <summary>The tables that differ from this one by a single type, as far as they have been asked for.</summary>
    public Dictionary<ComponentType, Table> Neighbours { get; } = [];

    /// <summary>Whether a row has come, gone or changed its flags since <see cref="Settle"/>.</summary>
    public bool IsUnsettled { get; set; }

    public bool Has(ComponentType type) => FirstPage.Has(type);

    public Location Append(Entity entity, long serial)
    {
        if (_filling.Count == _filling.Capacity)
            _filling = _filling.Next ??= new Page(this, Math.Min(_filling.Capacity * 2, LargestPage));

        var row = _filling.Count++;
        _filling.Entities[row] = entity;
        _filling.SetFlags(row, 0);
        _filling.Serials[row] = serial;
        _rowCount++;
        return new Location(_filling, row, entity.Version);
    }

    public void Vacate(Page page, int row)
    {
        page.SetFlags(row, Page.VacantFlag);
        _vacantCount++;
    }

    /// <summary>Prepares the table for fast loops. Rows may move, so none may be running.</summary>
    public void Settle(Location[] locations, long version)
    {
        // Closing the gaps moves every row behind them, which is not worth it for a few.
        if (_vacantCount * 4 > _rowCount)
            Compact(locations, version);

        for (var page = FirstPage; page is not null; page = page.Next)
            page.ExtendUniformRows();
        IsUnsettled = false;
    }

    /// <summary>Closes the gaps and keeps the order. Emptied pages stay for later use.</summary>
    private void Compact(Location[] locations, long version)
    {
        var (target, targetRow) = (FirstPage, 0);
        for (var page = FirstPage; page is not null; page = page.Next)
        {
            for (var row = 0; row < page.Count; row++)
            {
                if ((page.Flags[row] & Page.VacantFlag) != 0)
                    continue;

                if (targetRow == target.Capacity)
                    (target, targetRow) = (target.Next!, 0);

                if (target != page || targetRow != row)
                {
                    var entity = target.Entities[targetRow] = page.Entities[row];
                    target.Serials[targetRow] = page.Serials[row];
                    target.CopyRow(targetRow, page, row, version);
                    locations[entity.Index] = new Location(target, targetRow, entity.Version);
                }

                targetRow++;
            }
        }

        target.Truncate(targetRow);
        for (var page = target.Next; page is not null; page = page.Next)
            page.Truncate(0);

        _filling = target;
        _rowCount -= _vacantCount;
        _vacantCount = 0;
    }
}
