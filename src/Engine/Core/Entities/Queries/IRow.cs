namespace Wayhold.Engine.Entities;

/// <summary>References to one entity's components, as a loop sees them.</summary>
public interface IRow<TSelf>
    where TSelf : struct, IRow<TSelf>, allows ref struct
{
    /// <summary>The first row of a page.</summary>
    static abstract TSelf Open(Page page);

    static abstract TSelf At(TSelf row, int index);

    /// <summary>Counts the row's components as written in the page's stretches from first up to end.</summary>
    static abstract void MarkWritten(Page page, int firstStretch, int endStretch, long version);
}
