using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Wayhold.Engine.Entities;

/// <summary>What a row of one width asks of the next narrower one, and how a moved row moves its references.</summary>
/// <remarks>
/// A moved row's references move without bounds checks. That is safe because rows are placed by the enumerator alone,
/// and read only at a row below its page's count, while a page's arrays are as long as its capacity and never shrink.
/// A reference moves at most to just past the end of its array, where a reference may point, and is not read there.
/// A row not yet placed, or left after the end, holds null references, so reading it throws.
/// </remarks>
internal static class Rows
{
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static TRow Open<TRow>(Page page) where TRow : struct, IRow<TRow>, allows ref struct => TRow.Open(page);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static TRow At<TRow>(TRow first, int index) where TRow : struct, IRow<TRow>, allows ref struct =>
        TRow.At(first, index);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static TRow Next<TRow>(TRow row) where TRow : struct, IRow<TRow>, allows ref struct => TRow.Next(row);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static TRow Placed<TRow>(TRow row, int index) where TRow : struct, IRow<TRow>, allows ref struct =>
        TRow.Placed(row, index);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static void MarkWritten<TRow>(Page page, int firstStretch, int endStretch, long version)
        where TRow : struct, IRow<TRow>, allows ref struct => TRow.MarkWritten(page, firstStretch, endStretch, version);

    /// <summary>The first element of one of a page's arrays.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static ref T Start<T>(T[] column) => ref MemoryMarshal.GetArrayDataReference(column);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static ref T Skip<T>(ref T element, int count) => ref Unsafe.Add(ref element, (nuint)(uint)count);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static ref T Next<T>(ref T element) => ref Unsafe.Add(ref element, 1);
}
