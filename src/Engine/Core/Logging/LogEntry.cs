/*
 * Carries one message with its level and an optional exception, whose full text replaces the
 * message when printed.
 */
namespace Wayhold.Engine;

/// <summary>One message of the log.</summary>
public sealed record LogEntry(LogLevel Level, string Message, Exception? Exception = null)
{
    public string StackTrace => Exception?.StackTrace ?? "";

    public override string ToString() => $"[{Level}] {Exception?.ToString() ?? Message}";
}
