using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Wayhold.Framework.Common;

/// <summary>Turns a JSON object into the kind that its "key" names.</summary>
internal static class KeyedJson
{
    private const string KeyField = "key";

    public static object? Read(JToken token, IReadOnlyDictionary<string, Type> kinds, JsonSerializer serializer)
    {
        if (token is not JObject element)
            throw new JsonSerializationException($"Element should be an object. {token}");

        if (!element.TryGetValue(KeyField, out var keyToken))
            throw new JsonSerializationException($"Element should have 'key' field. {element}");

        var key = keyToken.ToString();
        element.Remove(KeyField);

        return kinds.TryGetValue(key, out var kind)
            ? element.ToObject(kind, serializer)
            : throw new JsonSerializationException($"Element with type '{key}' not found. {element}");
    }
}
