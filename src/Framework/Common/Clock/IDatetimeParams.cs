namespace Wayhold.Framework.Common;

/// <summary>The clock's settings.</summary>
public interface IDatetimeParams
{
    /// <summary>Whether the offset stored in the preferences is honoured.</summary>
    bool SaveOffset { get; }
}
