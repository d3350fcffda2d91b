using Newtonsoft.Json;

namespace Wayhold.Engine.Entities;

/// <summary>Reads and writes a <see cref="FixedKey"/> as a plain JSON string.</summary>
internal sealed class FixedKeyConverter : JsonConverter<FixedKey>
{
    public override FixedKey ReadJson(
        JsonReader reader, Type objectType, FixedKey existingValue, bool hasExistingValue, JsonSerializer serializer) =>
        serializer.Deserialize<string>(reader);

    public override void WriteJson(JsonWriter writer, FixedKey value, JsonSerializer serializer) =>
        writer.WriteValue(value.ToString());
}
