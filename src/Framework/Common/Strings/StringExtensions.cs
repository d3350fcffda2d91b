/*
 * Turns identifiers into words and back, parses enums, writes Roman numerals and wraps text in
 * rich-text tags. The helpers share no changing state, so they can be called in any order. Tag
 * helpers can be chained, the last call making the outermost tag, and they insert the message as
 * it stands, so tags already in it remain.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Wayhold.Framework.Common;

/// <summary>Changes a text's case style, and wraps it in rich-text tags.</summary>
public static class StringExtensions
{
    /// <summary>
    /// Must run from large to small with the subtractive pairs in their places: if "IV" came after
    /// "I", 4 would come out as "IIII".
    /// </summary>
    private static readonly (string Symbol, int Value)[] RomanNumerals =
    [
        ("M", 1000), ("CM", 900), ("D", 500), ("CD", 400), ("C", 100), ("XC", 90), ("L", 50), ("XL", 40),
        ("X", 10), ("IX", 9), ("V", 5), ("IV", 4), ("I", 1),
    ];

    /// <summary>
    /// "hello_world-again" becomes "HelloWorldAgain". Words part at blanks, dashes and underscores only, so
    /// "hello.world" becomes "Hello.world"; a word in capitals stays as it is.
    /// </summary>
    public static string ToCamelCase(this string message) =>
        string.Concat(message.Replace('-', ' ').Replace('_', ' ').Split(' ').Select(Capitalized));

    /// <summary>"camelCaseHTMLText" becomes "Camel Case HTML Text".</summary>
    [return: NotNullIfNotNull(nameof(camelCaseString))]
    public static string? SplitCamelCase(this string? camelCaseString)
    {
        if (string.IsNullOrEmpty(camelCaseString))
            return camelCaseString;

        // Parts a run of capitals before its last one when a small letter follows: "HTMLText"
        // becomes "HTML Text". The next step parts a small letter from whatever is not one, digits
        // included, so "level2" ends as "Level 2".
        var words = Regex.Replace(camelCaseString, @"(\P{Ll})(\P{Ll}\p{Ll})", "$1 $2");
        words = Regex.Replace(words, @"(\p{Ll})(\P{Ll})", "$1 $2");
        return char.ToUpper(words[0], CultureInfo.CurrentCulture) + words[1..];
    }

    /// <summary>
    /// Text that names no member throws, but a number is accepted even if no member has that value.
    /// </summary>
    public static T AsEnum<T>(this string source, bool ignoreCase = true) where T : struct, Enum =>
        Enum.Parse<T>(source, ignoreCase);

    /// <summary>The Roman numeral; empty below 1.</summary>
    public static string ToRoman(this int i)
    {
        var numeral = new StringBuilder();
        foreach (var (symbol, value) in RomanNumerals)
        {
            // Takes each value as often as it fits: 1994 gives M, leaving 994, then CM, leaving
            // 94, then XC, leaving 4, then IV.
            for (; i >= value; i -= value)
                numeral.Append(symbol);
        }

        return numeral.ToString();
    }

    /// <summary>
    /// Doubled separators yield empty words, which must return before word[0] is read. "hELLO"
    /// becomes "Hello", while "HTML" and "42" stay.
    /// </summary>
    private static string Capitalized(string word) => word.Length == 0 || !word.Any(char.IsLower)
        ? word
        : char.ToUpperInvariant(word[0]) + word[1..].ToLowerInvariant();

    /// <summary>
    /// The member's own name goes into the tag, so renaming a member of Colors changes the output.
    /// </summary>
    public static string Colored(this string message, Colors color) => message.Colored(color.ToString());

    public static string Colored(this string message, Color color) => message.Colored(ColorExtensions.ToHex(color));

    public static string Colored(this string message, string colorCode) => $"<color={colorCode}>{message}</color>";

    public static string Sized(this string message, int size) => $"<size={size}>{message}</size>";

    public static string Underlined(this string message) => $"<u>{message}</u>";

    public static string Bold(this string message) => $"<b>{message}</b>";

    public static string Italics(this string message) => $"<i>{message}</i>";

    public static string Red(this string message) => message.Colored(Colors.red);

    public static string Green(this string message) => message.Colored(Colors.green);

    public static string Yellow(this string message) => message.Colored(Colors.yellow);

    public static string Blue(this string message) => message.Colored(Colors.blue);
}
