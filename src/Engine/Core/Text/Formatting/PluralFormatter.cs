/*
 * Splits a placeholder's format into forms at its bars, lets PluralRules choose one by number and
 * language, and expands only that one, so that {} in it becomes the number.
 */
using System.Globalization;

namespace Wayhold.Engine.Text;

/// <summary>Picks the form that fits a number: <c>{0:plural:one coin|{} coins}</c>.</summary>
internal sealed class PluralFormatter : IPlaceholderFormatter
{
    public IReadOnlyList<string> Names { get; } = ["plural"];

    public bool TryEvaluateFormat(Placeholder placeholder)
    {
        if (placeholder.Value is not (int or long or float or double or decimal))
            return false;

        var rule = PluralRules.For((placeholder.Culture as CultureInfo)?.TwoLetterISOLanguageName ?? "en");
        // Saturating holds a double beyond decimal's range at the nearest limit, where a cast
        // would throw.
        var number = decimal.CreateSaturating(Convert.ToDouble(placeholder.Value, CultureInfo.InvariantCulture));
        placeholder.Write(placeholder.Expand(PluralRules.Choose(rule, number, SplitForms(placeholder.Format))));
        return true;
    }

    private static List<string> SplitForms(string format)
    {
        List<string> forms = [];
        var (start, depth) = (0, 0);
        for (var i = 0; i < format.Length; i++)
        {
            // A bar inside braces belongs to a nested placeholder: "{0:plural:a|b} x|{} y" gives
            // two forms, not three.
            depth += format[i] switch { '{' => 1, '}' => -1, _ => 0 };
            if (format[i] == '|' && depth == 0)
            {
                forms.Add(format[start..i]);
                start = i + 1;
            }
        }

        forms.Add(format[start..]);
        return forms;
    }
}
