namespace Wayhold.Engine;

/// <summary>How <see cref="IFileLayer.Open"/> opens a file.</summary>
public enum FileOpening
{
    /// <summary>For reading, through links.</summary>
    Read,

    /// <summary>The entry itself for adding to its end, never through a link.</summary>
    AppendEntry,
}
