namespace Wayhold.Engine;

/// <summary>How grave a log entry is.</summary>
public enum LogLevel
{
    Info,
    Warning,
    Error,
    Exception,
}
