using Wayhold.Game.Entities;

namespace Wayhold.Game.Meta;

/// <summary>Lets a level leave out the numbers that it does not need: a missing scale is 1, anything else 0.</summary>
internal sealed class TransformPackConverter : JsonConverter
{
    public override bool CanWrite => false;

    public override bool CanConvert(Type objectType) => objectType == typeof(TransformPack);

    public override object ReadJson(
        JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer)
    {
        object pack = TransformPack.At(Vector3.Zero);
        serializer.Populate(reader, pack);
        return pack;
    }

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) =>
        throw new NotSupportedException();
}
