/*
 * Prints as a header of time, kind and message with the stack trace below it, whatever the
 * machine's culture.
 */
using System.Globalization;

namespace Wayhold.Framework.DevConsole;

/// <summary>One captured message.</summary>
public sealed record LogData(DateTime Time, string Condition, string StackTrace, LogType Type)
{
    public override string ToString() =>
        string.Create(CultureInfo.InvariantCulture, $"[{Time:yyyy-MM-dd HH-mm-ss}] {Type}: {Condition}\n{StackTrace}");
}
