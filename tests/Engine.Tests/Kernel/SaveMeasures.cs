using Newtonsoft.Json;

namespace Wayhold.Engine.Tests;

/// <summary>
/// Counts each time the whole save is written out as text, as it is to be measured or written, while it is in use.
/// Past the most that a test allows, it writes the save as empty: a loop that measures until the save fits then ends
/// at once, and the test fails on the count rather than minutes later, with the host ended as usual.
/// </summary>
internal sealed class SaveMeasures : JsonConverter, IDisposable
{
    private readonly Func<JsonSerializerSettings>? _before = JsonConvert.DefaultSettings;
    private readonly int _most;

    public SaveMeasures(int most)
    {
        _most = most;
        JsonConvert.DefaultSettings = () => new JsonSerializerSettings { Converters = [this] };
    }

    public int Count { get; private set; }

    public override bool CanRead => false;

    public override bool CanConvert(Type objectType) => objectType == typeof(SortedDictionary<string, string>);

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer)
    {
        writer.WriteStartObject();
        foreach (var (key, text) in ++Count > _most ? [] : (SortedDictionary<string, string>)value!)
        {
            writer.WritePropertyName(key);
            writer.WriteValue(text);
        }

        writer.WriteEndObject();
    }

    public override object ReadJson(
        JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer) =>
        throw new NotSupportedException();

    public void Dispose() => JsonConvert.DefaultSettings = _before;
}
