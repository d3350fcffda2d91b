using System.Globalization;

namespace Wayhold.Engine.Text;

/// <summary>A language that the game has a table of texts for, named by its culture code.</summary>
public sealed record Locale(string Code)
{
    public CultureInfo Culture
    {
        get
        {
            try
            {
                return CultureInfo.GetCultureInfo(Code);
            }
            catch (CultureNotFoundException)
            {
                return CultureInfo.InvariantCulture;
            }
        }
    }
}
