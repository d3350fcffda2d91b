using System.Runtime.CompilerServices;

namespace Wayhold.Engine.Entities;

/// <summary>A run of rows of one table. Its arrays never grow, which keeps references into them valid.</summary>
/// <remarks>
/// Writes are tracked by stretch, a part of a page, so one changed row does not have a whole long page looked at.
/// </remarks>
public sealed class Page
{
    internal const uint VacantFlag = 1;

    internal const int StretchRows = 512;

    /// <summary>A page that never holds a row.</summary>
    internal static readonly Page None = new Table([]).FirstPage;

    /// <summary>So many leading rows are known to have the same flags. It only ever falls while a loop runs.</summary>
    internal int UniformCount;

    // Indexed by component type id, and then by stretch.
    private readonly Array?[] _columns;
    private readonly long[] _writeVersions;

    internal Page(Table table, int capacity)
    {
        Table = table;
        Entities = new Entity[capacity];
        Flags = new uint[capacity];
        Serials = new long[capacity];
        Stretches = (capacity + StretchRows - 1) / StretchRows;
        _columns = new Array?[table.IdLimit];
        _writeVersions = new long[table.IdLimit * Stretches];
        foreach (var type in table.Types)
            _columns[type.Id] = Array.CreateInstance(type.Type, capacity);
    }

    internal Table Table { get; }

    internal Page? Next { get; set; }

    /// <summary>The rows in use, vacant ones included.</summary>
    internal int Count { get; set; }

    internal int Capacity => Entities.Length;

    internal int Stretches { get; }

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

    internal T[] Column<T>() where T : IComponent => Column<T>(ComponentType.Of<T>());

    internal void MarkWritten(ComponentType type, int row, long version) =>
        _writeVersions[type.Id * Stretches + row / StretchRows] = version;

    /// <summary>Counts a column as written in the stretches from first up to end.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal void MarkWritten<T>(int first, int end, long version) where T : IComponent
    {
        var start = ComponentType.Of<T>().Id * Stretches;
        for (var stretch = first; stretch < end; stretch++)
            _writeVersions[start + stretch] = version;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal bool IsWrittenAfter(ComponentType type, int stretch, long version) =>
        _writeVersions[type.Id * Stretches + stretch] > version;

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
            MarkWritten(type, row, version);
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
