/*
 * Breaks a time span into whole units, largest first, each counting what the larger ones left
 * over. Describe gets the allowed units from UnitsInRange and decides which counts are worth
 * writing. Word then puts each count into the unit's abbreviation or into the plural form that
 * PluralRule picks.
 */
using System.Globalization;
using static Wayhold.Engine.Text.TimeSpanOptions;

namespace Wayhold.Engine.Text;

/// <summary>The words in which one language writes a time span.</summary>
public sealed class TimeTextInfo
{
    private const TimeSpanOptions AnyRange =
        RangeWeeks | RangeDays | RangeHours | RangeMinutes | RangeSeconds | RangeMilliSeconds;

    public required Func<decimal, int> PluralRule { get; init; }
    public required TimeUnitText Week { get; init; }
    public required TimeUnitText Day { get; init; }
    public required TimeUnitText Hour { get; init; }
    public required TimeUnitText Minute { get; init; }
    public required TimeUnitText Second { get; init; }
    public required TimeUnitText Millisecond { get; init; }
    public required string LessThanPattern { get; init; }

    /// <summary>Writes the span, leaving out whatever lies below the smallest unit of the range.</summary>
    public string Describe(TimeSpan span, TimeSpanOptions options)
    {
        var units = UnitsInRange((options & AnyRange) == None ? RangeDays | RangeSeconds : options);
        // The ticks become decimal before the sign is dropped, as Math.Abs on a long overflows for
        // TimeSpan.MinValue.
        var rest = Math.Abs((decimal)span.Ticks);
        List<string> words = [];

        foreach (var unit in units)
        {
            var count = decimal.Floor(rest / unit.Ticks);
            rest -= count * unit.Ticks;
            // In English, an hour and five seconds reads "1 hour 5 seconds" by default and "1 hour
            // 0 minutes 5 seconds" with TruncateFill; TruncateFull also puts "0 days" in front.
            if (count > 0 || options.HasFlag(TruncateFull) || (options.HasFlag(TruncateFill) && words.Count > 0))
                words.Add(Word(unit.Text, count, options));
            if (words.Count > 0 && options.HasFlag(TruncateShortest))
                break;
        }

        if (words.Count > 0)
            return (span < TimeSpan.Zero ? "-" : "") + string.Join(' ', words);

        // No unit was written, so the smallest is named with 0, or with 1 inside the pattern. A
        // negative span gets no minus here.
        return options.HasFlag(LessThanOff)
            ? Word(units[^1].Text, 0, options)
            : LessThanPattern.Replace("{0}", Word(units[^1].Text, 1, options));
    }

    private Unit[] UnitsInRange(TimeSpanOptions range)
    {
        Unit[] all =
        [
            new(RangeWeeks, TimeSpan.TicksPerDay * 7, Week),
            new(RangeDays, TimeSpan.TicksPerDay, Day),
            new(RangeHours, TimeSpan.TicksPerHour, Hour),
            new(RangeMinutes, TimeSpan.TicksPerMinute, Minute),
            new(RangeSeconds, TimeSpan.TicksPerSecond, Second),
            new(RangeMilliSeconds, TimeSpan.TicksPerMillisecond, Millisecond),
        ];
        bool IsNamed(Unit unit) => range.HasFlag(unit.Flag);
        // Units between the outermost named ones come along, so weeks and hours bring in days. At
        // least one must be named, or the index of -1 makes the slice throw; the default range in
        // Describe sees to that.
        return all[Array.FindIndex(all, IsNamed)..(Array.FindLastIndex(all, IsNamed) + 1)];
    }

    private string Word(TimeUnitText unit, decimal count, TimeSpanOptions options)
    {
        var pattern = options.HasFlag(Abbreviate)
            ? unit.Abbreviation
            : PluralRules.Choose(PluralRule, count, unit.Forms);
        return pattern.Replace("{0}", count.ToString(CultureInfo.InvariantCulture));
    }

    private readonly record struct Unit(TimeSpanOptions Flag, long Ticks, TimeUnitText Text);
}
