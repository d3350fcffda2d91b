using System.Collections;

namespace Wayhold.Framework.Storage;

/// <summary>Maps one list type to a plain JSON array; reading always makes a new list.</summary>
public abstract class ListConverter<TList> : JsonConverter<TList> where TList : class, IEnumerable
{
    public override void WriteJson(JsonWriter writer, TList? value, JsonSerializer serializer) =>
        ListJson.Write(writer, value, serializer);

    public override TList ReadJson(
        JsonReader reader, Type objectType, TList? existingValue, bool hasExistingValue, JsonSerializer serializer) =>
        (TList)ListJson.Read(reader, typeof(TList), serializer);
}
