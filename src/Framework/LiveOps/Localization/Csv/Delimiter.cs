namespace Wayhold.Framework.LiveOps;

/// <summary>What separates the cells of a row.</summary>
public enum Delimiter
{
    /// <summary>Told from the file's extension.</summary>
    Auto = 0,
    Comma = 1,
    Tab = 2,
}
