using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Wayhold.Engine.Entities;

/// <summary>A run of rows of one table. Its arrays never grow, which keeps references into them valid.</summary>
public sealed class Page
{
    internal const uint VacantFlag = 1;

    internal static readonly nint NoRows = 0;

    /// <summary>So many leading rows are known to have the same flags. It only ever falls while a loop runs.</summary>
    internal nint UniformCount;

    // Both are indexed by component type id.
    private readonly Array?[] _columns;
    private readonly long[] _writeVersions;

    internal Page(Table table, int capacity)
    {
        Table = table;
        Entities = new Entity[capacity];
        Flags = new uint[capacity];
        Serials = new long[capacity];
        _columns = new Array?[table.IdLimit];
        _writeVersions = new long[table.IdLimit];
        foreach (var type in table.Types)
            _columns[type.Id] = Array.CreateInstance(type.Type, capacity);
    }

    internal Table Table { get; }

    internal Page? Next { get; set; }

    /// <summary>The rows in use, vacant ones included.</summary>
    internal int Count { get; set; }

    internal int Capacity => Entities.Length;

    internal Entity[] Entities { get; }

    internal uint[] Flags { get; }

    /// <summary>When each row was filled, counted over the whole world; rises from row to row.</summary>
    internal long[] Serials { get; }

    internal void SetFlags(int row, uint flags)
    {
        Flags[row] = flags;
        UniformCount = Math.Min(UniformCount, row);
        Table.IsUnsettled = true;
    }

    internal void ExtendUniformRows()
    {
        while (UniformCount < Count && Flags[UniformCount] == Flags[0])
            UniformCount++;
    }

    internal bool Has(ComponentType type) => type.Id < _columns.Length && _columns[type.Id] is not null;

    internal T[] Column<T>(ComponentType type) => Unsafe.As<T[]>(_columns[type.Id]!);

    /// <summary>The start of a column, which from now on counts as written.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal ref T Open<T>(long version) where T : IComponent
    {
        var type = ComponentType.Of<T>();
        MarkWritten(type, version);
        return ref MemoryMarshal.GetArrayDataReference(Column<T>(type));
    }

    internal void MarkWritten(ComponentType type, long version) => _writeVersions[type.Id] = version;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal bool IsWrittenAfter(ComponentType type, long version) => _writeVersions[type.Id] > version;

    /// <summary>How many rows were already there when the world had filled <paramref name="serial"/> rows.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal int CountBefore(long serial)
    {
        var count = Count;
        while (count > 0 && Serials[count - 1] >= serial)
            count--;
        return count;
    }

    /// <summary>Takes over the components that both pages have, with their enabled states.</summary>
    internal void CopyRow(int row, Page source, int sourceRow, long version)
    {
        SetFlags(row, source.Flags[sourceRow] & Table.DisabledFlags);
        foreach (var type in Table.Types)
        {
            if (source.Has(type))
                Array.Copy(source._columns[type.Id]!, sourceRow, _columns[type.Id]!, row, 1);
            MarkWritten(type, version);
        }
    }

    internal void CloneObjects(int row)
    {
        foreach (var type in Table.Types)
        {
            if (type.IsCloned && _columns[type.Id]!.GetValue(row) is ICloneable original)
                _columns[type.Id]!.SetValue(original.Clone(), row);
        }
    }

    /// <summary>Gives up the rows from <paramref name="count"/> on, and the objects they refer to.</summary>
    internal void Truncate(int count)
    {
        foreach (var type in Table.Types)
            Array.Clear(_columns[type.Id]!, count, Count - count);
        Count = count;
        UniformCount = Math.Min(UniformCount, count);
    }
}
