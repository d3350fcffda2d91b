/*
 * Checks how TimeFormatter writes spans and dates in words. Format builds a new TextFormatter for
 * each call, adds the TimeFormatter and formats one value in the given culture. The options in the
 * placeholder choose the units, the short forms and the treatment of zeros.
 */
using System.Globalization;
using Wayhold.Engine.Text;
using Wayhold.Framework.LiveOps;

namespace Wayhold.Framework.Tests;

public sealed class TimeFormatterTests
{
    /// <summary>
    /// Units of zero are left out unless "fill" is given, and the rest below the smallest unit is
    /// cut off, not rounded. With hours as the largest unit, 1.01:02:59 gives 24 + 1 = 25 hours and
    /// 2 minutes. Russian needs three plural forms, 21, 3 and 11, and Polish gets the English
    /// words.
    /// </summary>
    [Theory]
    [InlineData("en", "{0}", "1.00:02:01", "1 day 2 minutes 1 second")]
    [InlineData("en", "{0:time(Hours Minutes)}", "1.01:02:59", "25 hours 2 minutes")]
    [InlineData("en", "{0:t:short}", "03:59:00", "3 hours")]
    [InlineData("en", "{0:abbr fill}", "03:00:05", "3h 0m 5s")]
    [InlineData("en", "{0:timespan(full, abbr, w, h)}", "1.00:00:00", "0w 1d 0h")]
    [InlineData("en", "{0:time(h)}", "00:59:00", "less than 1 hour")]
    [InlineData("en", "{0:time(noless, h)}", "00:59:00", "0 hours")]
    [InlineData("en", "{0:time(hourly)}", "00:01:00", "1 minute")]
    [InlineData("es", "{0:time}", "01:00:00", "1 hora")]
    [InlineData("ru", "{0:time}", "21:03:11", "21 час 3 минуты 11 секунд")]
    [InlineData("be", "{0:time}", "5.00:00:00", "5 дзён")]
    [InlineData("pl", "{0:time}", "02:00:00", "2 hours")]
    public void A_span_is_written_in_the_words_of_the_culture(string culture, string text, string span, string words) =>
        Assert.Equal(words, Format(text, TimeSpan.Parse(span, CultureInfo.InvariantCulture), culture));

    [Fact]
    public void A_date_is_a_distance_only_when_options_are_given()
    {
        // Ninety minutes either way give one whole hour. The half hour to spare keeps the time the
        // test itself takes from changing the result.
        Assert.Equal("1 hour", Format("{0:time(h)}", DateTime.Now.AddMinutes(-90)));
        Assert.Equal("1 hour", Format("{0:time(h)}", DateTimeOffset.UtcNow.AddMinutes(90)));
        // yyyy is no option of the time formatter, so the date is written in the usual way. The
        // number 7 is no time at all and keeps its plain form despite the options.
        Assert.Equal("2001", Format("{0:yyyy}", new DateTime(2001, 2, 3)));
        Assert.Equal("7", Format("{0:time(h)}", 7));
    }

    private static string Format(string text, object value, string culture = "en")
    {
        var formatter = new TextFormatter();
        formatter.Add(new TimeFormatter());
        return formatter.Format(new CultureInfo(culture), text, value);
    }
}
