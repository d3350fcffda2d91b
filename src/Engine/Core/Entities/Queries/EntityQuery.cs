using System.Runtime.CompilerServices;

namespace Wayhold.Engine.Entities;

/// <summary>A selection of a world's entities. Narrowing is cached, so a query may be written inline.</summary>
/// <remarks>
/// Entities come grouped by their set of components, and oldest first within a group. A loop may create, destroy
/// and change entities: it passes by those that no longer match, and those that were created, or gained or lost a
/// component, after it began.
/// </remarks>
public sealed class EntityQuery
{
    private readonly Dictionary<int, EntityQuery> _narrowed = [];
    private readonly ComponentType[] _required = [];
    private readonly ComponentType[] _watched = [];
    private readonly List<Table> _tables = [];
    private int _tablesSeen;

    internal EntityQuery(EntityManager manager) => Manager = manager;

    private EntityQuery(EntityQuery wider, ComponentType type, Demand demand)
    {
        Manager = wider.Manager;
        _required = [.. wider._required, type];
        _watched = demand == Demand.Changed ? [.. wider._watched, type] : wider._watched;

        var flag = type.DisabledFlag;
        (TestedFlags, WantedFlags) = demand switch
        {
            Demand.Enabled => (wider.TestedFlags | flag, wider.WantedFlags & ~flag),
            Demand.Disabled => (wider.TestedFlags | flag, wider.WantedFlags | flag),
            Demand.Present => (wider.TestedFlags & ~flag, wider.WantedFlags & ~flag),
            _ => (wider.TestedFlags, wider.WantedFlags),
        };
    }

    public int Count
    {
        get
        {
            var count = 0;
            foreach (var _ in this)
                count++;
            return count;
        }
    }

    public bool IsEmpty => FirstOrNull().IsNull;

    internal EntityManager Manager { get; }

    internal uint TestedFlags { get; } = Page.VacantFlag;

    internal uint WantedFlags { get; }

    /// <summary>Only entities that have the component, and have it enabled if it is enableable.</summary>
    public EntityQuery With<T>() where T : IComponent => Narrow(ComponentType.Of<T>(), Demand.Enabled);

    /// <summary>Only entities that have the component, and have it disabled.</summary>
    public EntityQuery WhereDisabled<T>() where T : IEnableable => Narrow(ComponentType.Of<T>(), Demand.Disabled);

    /// <summary>Only entities that have the component, whatever was said of its state before.</summary>
    public EntityQuery EnabledOrNot<T>() where T : IComponent => Narrow(ComponentType.Of<T>(), Demand.Present);

    /// <summary>
    /// Skips entities whose component nobody else has opened for writing since the running system's previous update.
    /// Writes are tracked by stretches of 512 rows, so untouched neighbours come along. With several filters, any one
    /// suffices.
    /// </summary>
    public EntityQuery WhereChanged<T>() where T : IComponent => Narrow(ComponentType.Of<T>(), Demand.Changed);

    public Entity FirstOrNull()
    {
        foreach (var entity in this)
            return entity;
        return Entity.Null;
    }

    /// <summary>Replaces the content of a list that the caller keeps for reuse, and returns that list.</summary>
    public List<Entity> CopyTo(List<Entity> list)
    {
        list.Clear();
        foreach (var entity in this)
            list.Add(entity);
        return list;
    }

    public EntityEnumerator GetEnumerator() => new(this);

    internal bool IsWatching => _watched.Length > 0;

    /// <summary>The next page worth visiting after <paramref name="page"/>, or the first one after null.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal Page? PageAfter(Page? page, ref int tablesBegun)
    {
        do
        {
            page = page?.Next ?? (tablesBegun < _tables.Count ? _tables[tablesBegun++].FirstPage : null);
        }
        while (page is not null && (page.Count == 0 || (IsWatching && !PassesChangeFilters(page))));

        return page;
    }

    /// <summary>
    /// Whether a watched component was written in the stretch, or always for a query that watches none.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal bool PassesChangeFilters(Page page, int stretch)
    {
        foreach (var type in _watched)
        {
            if (page.IsWrittenAfter(type, stretch, Manager.SeenVersion))
                return true;
        }

        return _watched.Length == 0;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private bool PassesChangeFilters(Page page)
    {
        // Rows created after a loop began may lie in any stretch, so the stretches are looked at again later.
        for (var stretch = 0; stretch < page.Stretches; stretch++)
        {
            if (PassesChangeFilters(page, stretch))
                return true;
        }

        return false;
    }

    internal void AdoptNewTables()
    {
        for (var all = Manager.Tables.All; _tablesSeen < all.Count; _tablesSeen++)
        {
            var table = all[_tablesSeen];
            if (_required.All(table.Has) && !table.Has(ComponentType.Of<TemplateTag>()))
                _tables.Add(table);
        }
    }

    private EntityQuery Narrow(ComponentType type, Demand demand)
    {
        // A plain number as the key, because every inline query looks itself up in every frame.
        var key = type.Id << 3 | (int)demand;
        if (!_narrowed.TryGetValue(key, out var query))
            query = _narrowed[key] = new EntityQuery(this, type, demand);
        return query;
    }
}
