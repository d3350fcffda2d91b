namespace Wayhold.Framework.Storage;

/// <summary>
/// Reads a stored switch only from true or false. A number or a text would otherwise turn into one, and a damaged
/// figure could then unlock what was locked.
/// </summary>
internal sealed class StrictSwitchConverter : JsonConverter
{
    public override bool CanWrite => false;

    public override bool CanConvert(Type objectType) => objectType == typeof(bool);

    public override object ReadJson(
        JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer) =>
        reader.TokenType == JsonToken.Boolean
            ? (bool)reader.Value!
            : throw new JsonSerializationException($"'{reader.Path}' is not true or false: {reader.Value ?? "null"}.");

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) =>
        throw new NotSupportedException();
}
