/*
 * Gives the character that CsvParser splits on; Auto throws, since it has to be resolved to a real
 * delimiter beforehand.
 */
namespace Wayhold.Framework.LiveOps;

/// <summary>The characters behind the delimiters.</summary>
public static class DelimiterExtensions
{
    public static char ToChar(this Delimiter delimiter) => delimiter switch
    {
        Delimiter.Comma => ',',
        Delimiter.Tab => '\t',
        Delimiter.Auto => throw new ArgumentException("Could not return char of Delimiter.Auto."),
        _ => throw new ArgumentOutOfRangeException(nameof(delimiter)),
    };
}
