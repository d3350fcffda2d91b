namespace Wayhold.Framework.DevConsole;

/// <summary>The kinds of message in a shared log.</summary>
public enum LogType
{
    Error,
    Assert,
    Warning,
    Log,
    Exception,
}
