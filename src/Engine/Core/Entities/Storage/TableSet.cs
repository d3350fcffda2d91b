namespace Wayhold.Engine.Entities;

/// <summary>The tables of one world, oldest first.</summary>
internal sealed class TableSet
{
    private readonly Dictionary<string, Table> _bySignature = [];

    public TableSet() => Empty = For([]);

    public List<Table> All { get; } = [];

    public Table Empty { get; }

    /// <summary>The table with the same types but for this one, which it adds or lacks.</summary>
    public Table Toggle(Table table, ComponentType type) =>
        table.Neighbours.TryGetValue(type, out var known) ? known : FindNeighbour(table, type);

    private Table FindNeighbour(Table table, ComponentType type)
    {
        var types = table.Has(type) ? table.Types.Except([type]) : table.Types.Append(type);
        return table.Neighbours[type] = For([.. types.OrderBy(each => each.Id)]);
    }

    private Table For(ComponentType[] types)
    {
        var signature = string.Join(',', types.Select(type => type.Id));
        if (!_bySignature.TryGetValue(signature, out var table))
        {
            table = _bySignature[signature] = new Table(types);
            All.Add(table);
        }

        return table;
    }
}
