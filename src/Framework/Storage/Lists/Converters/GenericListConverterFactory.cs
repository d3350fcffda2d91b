using System.Collections;

namespace Wayhold.Framework.Storage;

/// <summary>Maps every instantiation of one generic list, whatever its element type, to a plain JSON array.</summary>
public abstract class GenericListConverterFactory : JsonConverter
{
    protected abstract Type GenericListType { get; }

    public override bool CanConvert(Type objectType) =>
        objectType.IsGenericType && objectType.GetGenericTypeDefinition() == GenericListType;

    public override object ReadJson(
        JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer) =>
        ListJson.Read(reader, objectType, serializer);

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) =>
        ListJson.Write(writer, (IEnumerable?)value, serializer);
}
