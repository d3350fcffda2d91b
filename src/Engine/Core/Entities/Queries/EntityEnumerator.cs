namespace Wayhold.Engine.Entities;

/// <summary>Walks a query's entities without opening any component.</summary>
public ref struct EntityEnumerator
{
    private RowEnumerator<Row> _rows;

    internal EntityEnumerator(EntityQuery query) => _rows = new RowEnumerator<Row>(query);

    public readonly Entity Current => _rows.Current.Entity;

    public bool MoveNext() => _rows.MoveNext();
}
