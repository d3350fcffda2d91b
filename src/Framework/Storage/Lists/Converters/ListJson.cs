using System.Collections;

namespace Wayhold.Framework.Storage;

/// <summary>Reads and writes the storage's lists as plain JSON arrays.</summary>
internal static class ListJson
{
    /// <summary>JSON null reads as an empty list.</summary>
    public static object Read(JsonReader reader, Type listType, JsonSerializer serializer)
    {
        var plainType = typeof(List<>).MakeGenericType(listType.GenericTypeArguments);
        var items = serializer.Deserialize(reader, plainType) ?? Activator.CreateInstance(plainType);
        return Activator.CreateInstance(listType, items)!;
    }

    /// <summary>Enumerates only once, which gives a thread-safe list's elements as of one moment.</summary>
    public static void Write(JsonWriter writer, IEnumerable? list, JsonSerializer serializer)
    {
        if (list is null)
        {
            writer.WriteNull();
            return;
        }

        var elementType = list.GetType().GetInterface(typeof(IList<>).Name)!.GenericTypeArguments[0];
        writer.WriteStartArray();
        foreach (var item in list)
            serializer.Serialize(writer, item, elementType);

        writer.WriteEndArray();
    }
}
