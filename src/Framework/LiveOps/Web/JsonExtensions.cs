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
        var settings = new JsonSerializerSettings { DateParseHandling = DateParseHandling.None };
        return JsonConvert.DeserializeObject<JToken>(json, settings) switch
        {
            JObject document => document,
            null => throw new JsonException("It is empty."),
            _ => throw new JsonException("It does not hold a JSON object."),
        };
    }
}
