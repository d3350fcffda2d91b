namespace Wayhold.Engine.Entities;

/// <summary>An <see cref="EntityQuery"/> whose loop also hands out components, all of them for writing.</summary>
public readonly struct RowQuery<TRow>
    where TRow : struct, IRow<TRow>, allows ref struct
{
    private readonly EntityQuery _query;

    internal RowQuery(EntityQuery query) => _query = query;

    public int Count => _query.Count;

    public bool IsEmpty => _query.IsEmpty;

    public static implicit operator EntityQuery(RowQuery<TRow> rows) => rows._query;

    /// <inheritdoc cref="EntityQuery.With"/>
    public RowQuery<TRow> With<T>() where T : IComponent => new(_query.With<T>());

    /// <inheritdoc cref="EntityQuery.WhereDisabled"/>
    public RowQuery<TRow> WhereDisabled<T>() where T : IEnableable => new(_query.WhereDisabled<T>());

    /// <inheritdoc cref="EntityQuery.EnabledOrNot"/>
    public RowQuery<TRow> EnabledOrNot<T>() where T : IComponent => new(_query.EnabledOrNot<T>());

    /// <inheritdoc cref="EntityQuery.WhereChanged"/>
    public RowQuery<TRow> WhereChanged<T>() where T : IComponent => new(_query.WhereChanged<T>());

    /// <inheritdoc cref="EntityQuery.CopyTo"/>
    public List<Entity> CopyTo(List<Entity> list) => _query.CopyTo(list);

    public RowEnumerator<TRow> GetEnumerator() => new(_query);
}
