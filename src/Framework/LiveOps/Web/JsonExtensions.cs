using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Wayhold.Framework.LiveOps;

/// <summary>Reads JSON that comes from outside the game.</summary>
public static class JsonExtensions
{
    /// <summary>Null for anything but a JSON object.</summary>
    public static JObject? ParseSafe(this string? json)
    {
        try
        {
            return ParseObject(json ?? "");
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public static T? DeserializeSafe<T>(this string? json)
    {
        try
        {
            return JsonConvert.DeserializeObject<T>(json ?? "");
        }
        catch (Exception)
        {
            return default;
        }
    }

    /// <summary>Unlike <see cref="JObject.Parse(string)"/>, it leaves a text that looks like a date as it is.</summary>
    internal static JObject ParseObject(string json)
    {
        if (string.IsNullOrWhiteSpace(json))
            throw new JsonException("It is empty.");

        using var reader = new JsonTextReader(new StringReader(json)) { DateParseHandling = DateParseHandling.None };
        var document = JObject.Load(reader);

        // The reader throws at anything but comments after the object.
        while (reader.Read())
        {
        }

        return document;
    }
}
