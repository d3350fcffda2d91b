using Newtonsoft.Json;

namespace Wayhold.Framework.Common;

/// <summary>Base of the converters that only read.</summary>
public abstract class JsonConverterRead<T> : JsonConverter
{
    public sealed override bool CanWrite => false;

    public sealed override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) =>
        throw new NotSupportedException("JsonConverterRead should only be used while deserializing.");

    public sealed override object? ReadJson(
        JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer)
    {
        if (reader.TokenType == JsonToken.Null)
            return null;

        return existingValue switch
        {
            null => ReadJson(reader, objectType, default, hasExistingValue: false, serializer),
            T existing => ReadJson(reader, objectType, existing, hasExistingValue: true, serializer),
            _ => throw new JsonSerializationException(
                $"Converter cannot read JSON with the specified existing value. {typeof(T).FullName} is required."),
        };
    }

    public override bool CanConvert(Type objectType) => typeof(T).IsAssignableFrom(objectType);

    public abstract T? ReadJson(
        JsonReader reader, Type objectType, T? existingValue, bool hasExistingValue, JsonSerializer serializer);
}
