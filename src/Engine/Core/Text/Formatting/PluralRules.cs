namespace Wayhold.Engine.Text;

/// <summary>Knows which plural form a number takes in a language.</summary>
public static class PluralRules
{
    /// <summary>The rule of a two-letter language code, as a function from a number to the index of its form.</summary>
    public static Func<decimal, int> For(string languageCode) => languageCode switch
    {
        "ru" or "be" or "uk" => OneFewMany,
        "fr" => number => Math.Abs(number) < 2 ? 0 : 1,
        _ => number => Math.Abs(number) == 1 ? 0 : 1,
    };

    /// <summary>The form that the rule picks; the last one when the text offers too few.</summary>
    public static string Choose(Func<decimal, int> rule, decimal number, IReadOnlyList<string> forms) =>
        forms[Math.Min(rule(number), forms.Count - 1)];

    private static int OneFewMany(decimal number) => (Math.Abs(number) % 10, Math.Abs(number) % 100) switch
    {
        (_, >= 11 and <= 14) => 2,
        (1, _) => 0,
        (2 or 3 or 4, _) => 1,
        _ => 2,
    };
}
