using System.Text;

namespace Wayhold.Framework.Storage;

/// <summary>Makes a record's default key from the name of its type.</summary>
public static class StringExtensions
{
    /// <summary>A capital starts a new word only before a small letter, so "XMLParser" gives "xml_parser".</summary>
    public static string ToSnakeCase(this string str)
    {
        var result = new StringBuilder();
        for (var i = 0; i < str.Length; i++)
        {
            if (i + 1 < str.Length && char.IsUpper(str[i]) && char.IsLower(str[i + 1]))
                result.Append('_');

            result.Append(char.ToLowerInvariant(str[i]));
        }

        return result.ToString().TrimStart('_');
    }
}
