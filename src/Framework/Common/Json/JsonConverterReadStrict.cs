using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Wayhold.Framework.Common;

/// <summary>Reads a value declared as exactly <typeparamref name="T"/> into the kind that its "key" names.</summary>
/// <remarks>A bad element is logged and read as null, so that it never stops the document around it.</remarks>
public class JsonConverterReadStrict<T> : JsonConverterRead<T>
{
    public override bool CanConvert(Type objectType) => objectType == typeof(T);

    public override T? ReadJson(
        JsonReader reader, Type objectType, T? existingValue, bool hasExistingValue, JsonSerializer serializer)
    {
        // Broken syntax is the whole document's fault, and the reader cannot go on after it.
        var element = JToken.Load(reader);
        try
        {
            var kinds = GetTypes() is { Count: > 0 } own ? own : JsonConverterTypeCache.GetTypes<T>();
            return (T?)KeyedJson.Read(element, kinds, serializer);
        }
        catch (Exception exception)
        {
            DevLog.LogException(exception);
            return default;
        }
    }

    /// <summary>The kinds this converter knows, by key. None means every concrete kind of the base type.</summary>
    protected virtual IReadOnlyDictionary<string, Type>? GetTypes() => null;
}
