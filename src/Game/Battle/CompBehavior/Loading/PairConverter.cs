/*
 * Turns a two-element array into an object with Value1 and Value2 and lets Json.NET build the
 * tuple from that, so [600, 3] becomes Value1 600 and Value2 3; anything else throws.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Wayhold.Game.Battle;

/// <summary>Reads a <see cref="SerializedTuple{TValue1, TValue2}"/> from the short form <c>[600, 3]</c>.</summary>
internal sealed class PairConverter : JsonConverterRead<object>
{
    public override bool CanConvert(Type objectType) =>
        objectType.IsGenericType && objectType.GetGenericTypeDefinition() == typeof(SerializedTuple<,>);

    /// <summary>
    /// ToObject is not given the serializer: with it, this converter would be called again, for an
    /// object, and throw.
    /// </summary>
    public override object? ReadJson(
        JsonReader reader, Type objectType, object? existingValue, bool hasExistingValue, JsonSerializer serializer) =>
        JToken.Load(reader) is JArray { Count: 2 } pair
            ? new JObject { ["Value1"] = pair[0], ["Value2"] = pair[1] }.ToObject(objectType)
            : throw new JsonSerializationException($"Expected a pair such as [600, 3] at '{reader.Path}'.");
}
