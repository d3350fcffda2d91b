namespace Wayhold.Engine.Entities;

/// <summary>Holds a world's entities and their components.</summary>
/// <remarks>
/// A reference to a component stays valid until the phase ends or its own entity gains or loses a component.
/// </remarks>
public sealed partial class EntityManager
{
    private readonly Stack<int> _unusedIndices = [];
    private readonly Dictionary<Entity, string> _names = [];
    private Location[] _locations = new Location[256];
    private int _indexCount;

    public EntityManager() => _everything = new EntityQuery(this);

    /// <summary>The number of entities, templates included.</summary>
    public int Count => _indexCount - _unusedIndices.Count;

    internal TableSet Tables { get; } = new();

    /// <summary>The number of rows ever filled.</summary>
    internal long Serial { get; private set; }

    /// <summary>The stamp that writes get. It rises before and after each system's update.</summary>
    internal long WriteVersion { get; set; } = 1;

    /// <summary>The stamp of the running system's previous update, which change filters compare with.</summary>
    internal long SeenVersion { get; set; }

    /// <param name="name">What error messages call the entity.</param>
    public Entity Create(string? name = null)
    {
        var entity = NextHandle();
        _locations[entity.Index] = Tables.Empty.Append(entity, Serial++);
        if (name is not null)
            _names[entity] = name;
        return entity;
    }

    /// <summary>Makes a live entity with copies of all components of <paramref name="original"/>.</summary>
    public Entity Instantiate(Entity original)
    {
        var (page, row) = Locate(original);
        var tag = ComponentType.Of<TemplateTag>();
        var entity = NextHandle();
        var copy = Place(entity, page.Has(tag) ? Tables.Toggle(page.Table, tag) : page.Table, page, row);
        copy.Page!.CloneObjects(copy.Row);
        return entity;
    }

    /// <summary>Destroys the entity, if it still exists.</summary>
    public void Destroy(Entity entity)
    {
        if (!Exists(entity))
            return;

        var (page, row) = Locate(entity);
        page.Table.Vacate(page, row);
        _locations[entity.Index].Page = null;
        _unusedIndices.Push(entity.Index);
        _names.Remove(entity);
    }

    public bool Exists(Entity entity) =>
        (uint)entity.Index < (uint)_indexCount
        && _locations[entity.Index].Version == entity.Version
        && _locations[entity.Index].Page is not null;

    /// <summary>Whether the entity exists and carries the component, enabled or not.</summary>
    public bool Has<T>(Entity entity) where T : IComponent =>
        Exists(entity) && _locations[entity.Index].Page!.Has(ComponentType.Of<T>());

    /// <summary>The component, for writing: change filters will report it.</summary>
    public ref T Get<T>(Entity entity) where T : IComponent
    {
        var type = ComponentType.Of<T>();
        var (page, row) = Locate(entity, type);
        page.MarkWritten(type, row, WriteVersion);
        return ref page.Column<T>(type)[row];
    }

    public ref readonly T Read<T>(Entity entity) where T : IComponent
    {
        var type = ComponentType.Of<T>();
        var (page, row) = Locate(entity, type);
        return ref page.Column<T>(type)[row];
    }

    /// <summary>Overwrites a component that the entity must already have.</summary>
    public void Set<T>(Entity entity, in T value) where T : IComponent => Get<T>(entity) = value;

    /// <summary>Adds the component, or overwrites it if the entity has it.</summary>
    public void Add<T>(Entity entity, in T value) where T : IComponent
    {
        if (!Has<T>(entity))
            Toggle(entity, ComponentType.Of<T>());
        Set(entity, value);
    }

    /// <summary>Removes the component, if the entity has it.</summary>
    public void Remove<T>(Entity entity) where T : IComponent
    {
        if (Has<T>(entity))
            Toggle(entity, ComponentType.Of<T>());
    }

    public bool IsEnabled<T>(Entity entity) where T : IEnableable
    {
        var type = ComponentType.Of<T>();
        var (page, row) = Locate(entity, type);
        return (page.Flags[row] & type.DisabledFlag) == 0;
    }

    public void SetEnabled<T>(Entity entity, bool enabled) where T : IEnableable
    {
        var type = ComponentType.Of<T>();
        var (page, row) = Locate(entity, type);
        page.SetFlags(row, enabled ? page.Flags[row] & ~type.DisabledFlag : page.Flags[row] | type.DisabledFlag);
        page.MarkWritten(type, row, WriteVersion);
    }

    /// <summary>Gives the entity a new, empty buffer.</summary>
    public EntityBuffer<T> AddBuffer<T>(Entity entity) where T : IBufferElement
    {
        var buffer = new EntityBuffer<T>();
        Add(entity, buffer);
        return buffer;
    }

    public EntityBuffer<T> GetBuffer<T>(Entity entity) where T : IBufferElement => Get<EntityBuffer<T>>(entity);

    /// <inheritdoc cref="Table.Settle"/>
    internal void Settle()
    {
        foreach (var table in Tables.All)
        {
            if (table.IsUnsettled)
                table.Settle(_locations, WriteVersion);
        }
    }

    internal void Clear()
    {
        for (var index = 0; index < _indexCount; index++)
            Destroy(new Entity(index, _locations[index].Version));
    }

    private Entity NextHandle()
    {
        if (!_unusedIndices.TryPop(out var index))
            index = _indexCount++;
        if (index == _locations.Length)
            Array.Resize(ref _locations, index * 2);
        return new Entity(index, _locations[index].Version + 1);
    }

    private void Toggle(Entity entity, ComponentType type)
    {
        var (page, row) = Locate(entity);
        Place(entity, Tables.Toggle(page.Table, type), page, row);
        page.Table.Vacate(page, row);
    }

    private Location Place(Entity entity, Table table, Page source, int sourceRow)
    {
        var location = _locations[entity.Index] = table.Append(entity, Serial++);
        location.Page!.CopyRow(location.Row, source, sourceRow, WriteVersion);
        return location;
    }

    private (Page Page, int Row) Locate(Entity entity) => Exists(entity)
        ? (_locations[entity.Index].Page!, _locations[entity.Index].Row)
        : throw NoSuchEntity(entity);

    private (Page Page, int Row) Locate(Entity entity, ComponentType type)
    {
        var location = Locate(entity);
        return location.Page.Has(type) ? location : throw NoSuchComponent(entity, type);
    }

    private static InvalidOperationException NoSuchEntity(Entity entity) => new($"Entity {entity} does not exist.");

    private InvalidOperationException NoSuchComponent(Entity entity, ComponentType type) =>
        new($"Entity {entity} ({_names.GetValueOrDefault(entity, "unnamed")}) has no {type.Type.Name}.");
}
