/*
 * Fills numbered placeholders in a text by culture, including plural forms, and checks that those
 * which cannot be filled come back unchanged instead of throwing.
 */
using System.Globalization;
using Wayhold.Engine.Text;

namespace Wayhold.Engine.Tests;

public sealed class TextFormatterTests
{
    /// <summary>
    /// Russian takes its first form for 21, its second for 23 and its third for 112, as 12 to 14
    /// are exceptions. With two forms given, 5 falls back to the last. French counts 0 as singular.
    /// </summary>
    [Theory]
    [InlineData("en", "Level {0} of {1}", 3, "Level 3 of Oak")]
    [InlineData("en", "{0:N0}", 12345, "12,345")]
    [InlineData("de", "{0:N0}", 12345, "12.345")]
    [InlineData("en", "{0:plural:one coin|{} coins for {1}}", 1, "one coin")]
    [InlineData("en", "{0:plural:one coin|{} coins for {1}}", 0, "0 coins for Oak")]
    [InlineData("fr", "{0:plural:a|b}", 0, "a")]
    [InlineData("ru", "{0:plural:a|b|c}", 21, "a")]
    [InlineData("ru", "{0:plural:a|b|c}", 23, "b")]
    [InlineData("ru", "{0:plural:a|b|c}", 112, "c")]
    [InlineData("ru", "{0:plural:a|b}", 5, "b")]
    public void Placeholders_are_filled_for_the_culture(string culture, string text, int number, string expected) =>
        Assert.Equal(expected, new TextFormatter().Format(new CultureInfo(culture), text, number, "Oak"));

    /// <summary>
    /// An index past the arguments, one too large for an int, an invalid number format and
    /// unbalanced braces.
    /// </summary>
    [Theory]
    [InlineData("{7} and {99999999999}")]
    [InlineData("{0:Q}")]
    [InlineData("} {name} {0:plural:{")]
    public void A_placeholder_that_cannot_be_filled_stays_as_written(string text) =>
        Assert.Equal(text, new TextFormatter().Format(CultureInfo.InvariantCulture, text, 1));
}
