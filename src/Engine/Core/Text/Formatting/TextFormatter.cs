/*
 * Replaces each placeholder that PlaceholderPattern finds in a text. For each match Evaluate picks
 * the value, SplitRequest parts a formatter's name from the format, and the first formatter of
 * that name to accept writes the result; if none does, FormatPlainly takes over. A formatter may
 * expand a piece of its format, which leads back into Fill with a deeper Scope. Null from Evaluate
 * keeps the placeholder as written.
 */
using System.Text.RegularExpressions;

namespace Wayhold.Engine.Text;

/// <summary>Fills <c>{0}</c>, <c>{0:N0}</c> and <c>{0:name(options):format}</c> placeholders in a text.</summary>
/// <remarks>Translations come from outside, so a placeholder that cannot be filled stays as it was written.</remarks>
public sealed partial class TextFormatter
{
    /// <summary>
    /// Texts at depths 0 to 8 are filled; at depth 9 Fill returns them unchanged, which bounds the
    /// recursion.
    /// </summary>
    private const int MaxNesting = 8;

    private readonly List<IPlaceholderFormatter> _formatters = [new PluralFormatter()];

    /// <summary>Adds a formatter, in place of an earlier one of the same type.</summary>
    public void Add(IPlaceholderFormatter formatter)
    {
        _formatters.RemoveAll(other => other.GetType() == formatter.GetType());
        _formatters.Add(formatter);
    }

    public string Format(IFormatProvider? culture, string text, params object?[] values) =>
        Fill(text, new Scope(culture, values, Current: values.FirstOrDefault(), Depth: 0));

    private string Fill(string text, Scope scope) =>
        scope.Depth > MaxNesting
            ? text
            : PlaceholderPattern.Replace(text, match => Evaluate(match, scope) ?? match.Value);

    private string? Evaluate(Match match, Scope scope)
    {
        var value = scope.Current;
        if (match.Groups["index"] is { Length: > 0 } written)
        {
            // The pattern admits only digits, so the index cannot be negative; one too large for
            // an int fails to parse.
            if (!int.TryParse(written.ValueSpan, out var index) || index >= scope.Values.Length)
                return null;
            value = scope.Values[index];
        }

        var (name, options, format) = SplitRequest(match.Groups["request"].Value);
        var placeholder = new Placeholder(value, options, format, scope.Culture)
        {
            Expand = text => Fill(text, scope with { Current = value, Depth = scope.Depth + 1 }),
        };
        // Formatters are asked in list order and share this one placeholder, so a formatter must
        // not write before it declines.
        if (_formatters.Any(formatter => formatter.Names.Contains(name) && formatter.TryEvaluateFormat(placeholder)))
            return placeholder.Result;

        // A format written for a named formatter means nothing to the value itself, so it is
        // dropped when that formatter declines.
        return FormatPlainly(value, name.Length == 0 ? format : "", scope.Culture);
    }

    private (string Name, string Options, string Format) SplitRequest(string request)
    {
        var match = FormatterPattern.Match(request);
        var name = match.Groups["name"].Value;
        // "HH:mm" matches with the name "HH", but unless a formatter bears that name the whole
        // request is kept as a plain format.
        return match.Success && _formatters.Any(formatter => formatter.Names.Contains(name))
            ? (name, match.Groups["options"].Value, request[match.Length..])
            : ("", "", request);
    }

    private static string? FormatPlainly(object? value, string format, IFormatProvider? culture)
    {
        try
        {
            return value is IFormattable formattable ? formattable.ToString(format, culture) : value?.ToString() ?? "";
        }
        catch (FormatException)
        {
            return null;
        }
    }

    // The "open" group counts braces, so that a format may hold placeholders of its own.
    [GeneratedRegex(@"\{(?<index>[0-9]*)(?::(?<request>(?>[^{}]+|(?<open>\{)|(?<-open>\}))*)(?(open)(?!)))?\}")]
    private static partial Regex PlaceholderPattern { get; }

    [GeneratedRegex(@"^(?<name>\w+)(?:\((?<options>[^)]*)\))?(?::|$)")]
    private static partial Regex FormatterPattern { get; }

    private readonly record struct Scope(IFormatProvider? Culture, object?[] Values, object? Current, int Depth);
}
