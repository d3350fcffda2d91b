namespace Wayhold.Framework.Common;

/// <summary>The level of a tagged message. A ceiling lets through the levels numbered up to itself.</summary>
public enum DevLogLevel
{
    Error = 0,
    Assert = 1,
    Warning = 2,
    Log = 3,
    Exception = 4,
}
