namespace Wayhold.Engine.Entities;

/// <summary>References to one entity's components, as a loop sees them.</summary>
public interface IRow<TSelf>
    where TSelf : struct, IRow<TSelf>, allows ref struct
{
    /// <summary>The first row of a page.</summary>
    static abstract TSelf Open(Page page, long writeVersion);

    static abstract TSelf Advance(TSelf row, nint count);
}
