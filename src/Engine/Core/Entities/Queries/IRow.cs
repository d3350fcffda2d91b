namespace Wayhold.Engine.Entities;

/// <summary>References to one entity's components, as a loop sees them.</summary>
/// <remarks>
/// Its members are internal, so that only a query's enumerator places a row: some rows move their references without
/// checks, which is safe only within the rows that the enumerator has found in its page.
/// </remarks>
public interface IRow<TSelf>
    where TSelf : struct, IRow<TSelf>, allows ref struct
{
    /// <summary>
    /// Whether the loop moves the row on with <see cref="Next"/> and hands it out through <see cref="Placed"/>, rather
    /// than placing it anew with <see cref="At"/> in each row.
    /// </summary>
    internal static abstract bool IsMoved { get; }

    /// <summary>The first row of a page.</summary>
    internal static abstract TSelf Open(Page page);

    /// <summary>The row at <paramref name="index"/> in the page whose first row is given.</summary>
    internal static abstract TSelf At(TSelf first, int index);

    /// <summary>The row after this one, in the same page.</summary>
    internal static abstract TSelf Next(TSelf row);

    /// <summary>A moved row as handed out, told its index in the page, which the loop counts anyway.</summary>
    internal static abstract TSelf Placed(TSelf row, int index);

    /// <summary>Counts the row's components as written in the page's stretches from first up to end.</summary>
    internal static abstract void MarkWritten(Page page, int firstStretch, int endStretch, long version);
}
