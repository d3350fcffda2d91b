using System.Globalization;
using System.Numerics;

namespace Wayhold.Framework.Storage;

/// <summary>
/// Reads a stored whole number that lies beyond what its field can hold as the nearest one it can, and a number with
/// a fraction as the nearest whole one, noting either.
/// </summary>
internal sealed class SaturatingIntegerConverter(RecordRepairs repairs) : JsonConverter
{
    public override bool CanWrite => false;

    public override bool CanConvert(Type objectType) => objectType == typeof(int);

    public override object? ReadJson(
        JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer)
    {
        if (reader.TokenType is not (JsonToken.Integer or JsonToken.Float))
            throw new JsonSerializationException($"'{reader.Path}' is not a number: {reader.Value ?? "null"}.");

        var exact = reader.Value switch
        {
            BigInteger big => (double)big,
            var value => Convert.ToDouble(value, CultureInfo.InvariantCulture),
        };
        var sound = (int)Math.Round(Math.Clamp(double.IsNaN(exact) ? 0 : exact, int.MinValue, int.MaxValue));
        if (sound != exact)
            repairs.Note(reader.Path, reader.Value, sound);

        return sound;
    }

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) =>
        throw new NotSupportedException();
}
