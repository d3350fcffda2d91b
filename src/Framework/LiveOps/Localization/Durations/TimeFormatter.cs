/*
 * Formats time spans and dates inside text placeholders. TryEvaluateFormat turns the value into a
 * span, Parse turns the option words into flags, and the TimeTextInfo of the placeholder's culture
 * writes the result. Whenever it returns false it has written nothing. LocalizationService adds it
 * to the engine's text formatter.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Wayhold.Framework.LiveOps;

/// <summary>Writes a time span, or the distance to a date, in words: <c>{0:time(hours minutes)}</c>.</summary>
public sealed partial class TimeFormatter : IPlaceholderFormatter
{
    public IReadOnlyList<string> Names { get; } = ["timespan", "time", "t", ""];

    /// <summary>The language of a text that has no culture.</summary>
    public string DefaultTwoLetterIsoLanguageName { get; init; } = "en";

    public bool TryEvaluateFormat(Placeholder placeholder)
    {
        if (placeholder.HasNestedPlaceholders)
            return false;

        var hasOptions = placeholder.Options.Length > 0;
        // A date is taken only when options are given. Duration drops the sign, so two hours ago
        // and two hours ahead read alike. A DateTime of unspecified kind is taken as local time.
        TimeSpan? span = placeholder.Value switch
        {
            TimeSpan value => value,
            DateTime date when hasOptions => (DateTime.UtcNow - date.ToUniversalTime()).Duration(),
            DateTimeOffset date when hasOptions => (DateTime.UtcNow - date.UtcDateTime).Duration(),
            _ => null,
        };
        if (span is null)
            return false;

        // A time span without options has its words read from the format instead.
        var options = Parse(hasOptions ? placeholder.Options : placeholder.Format);
        placeholder.Write(GetTimeTextInfo(placeholder.Culture).Describe(span.Value, options));
        return true;
    }

    /// <summary>
    /// Flags are combined, so "hours minutes abbr" gives RangeHours, RangeMinutes and Abbreviate
    /// together. Order doesn't matter, unknown words add nothing, and text without words gives
    /// None.
    /// </summary>
    public static TimeSpanOptions Parse(string formatOptionsString) =>
        Words.Matches(formatOptionsString.ToLowerInvariant())
            .Aggregate(TimeSpanOptions.None, (options, word) => options | OptionOf(word.Value));

    /// <summary>
    /// The provider's own TimeTextInfo comes first, then the language of its culture, then the
    /// default language. A plain CultureInfo offers no TimeTextInfo and so goes by its language
    /// code.
    /// </summary>
    private TimeTextInfo GetTimeTextInfo(IFormatProvider? provider) =>
        provider?.GetFormat(typeof(TimeTextInfo)) as TimeTextInfo
        ?? CommonLanguagesTimeTextInfo.GetTimeTextInfo(
            (provider as CultureInfo)?.TwoLetterISOLanguageName ?? DefaultTwoLetterIsoLanguageName);

    /// <summary>
    /// The cases are in lower case because Parse lowers the text first.
    /// </summary>
    private static TimeSpanOptions OptionOf(string word) => word switch
    {
        "abbr" => TimeSpanOptions.Abbreviate,
        "noabbr" => TimeSpanOptions.AbbreviateOff,
        "less" => TimeSpanOptions.LessThan,
        "noless" => TimeSpanOptions.LessThanOff,
        "short" => TimeSpanOptions.TruncateShortest,
        "auto" => TimeSpanOptions.TruncateAuto,
        "fill" => TimeSpanOptions.TruncateFill,
        "full" => TimeSpanOptions.TruncateFull,
        "ms" or "millisecond" or "milliseconds" => TimeSpanOptions.RangeMilliSeconds,
        "s" or "second" or "seconds" => TimeSpanOptions.RangeSeconds,
        "m" or "minute" or "minutes" => TimeSpanOptions.RangeMinutes,
        "h" or "hour" or "hours" => TimeSpanOptions.RangeHours,
        "d" or "day" or "days" => TimeSpanOptions.RangeDays,
        "w" or "week" or "weeks" => TimeSpanOptions.RangeWeeks,
        _ => TimeSpanOptions.None,
    };

    /// <summary>
    /// Anything that isn't a word character separates options, so commas work as well as spaces.
    /// </summary>
    [GeneratedRegex(@"\w+")]
    private static partial Regex Words { get; }
}
