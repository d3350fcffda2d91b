using Newtonsoft.Json;

namespace Wayhold.Engine.Tests;

/// <summary>
/// Counts each time the whole save is written out as text, as it is to be measured or written, while it is in use.
/// Past the most that a test allows, it stops the work at once, so that a loop that measures too often fails fast.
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
        if (++Count > _most)
            throw new InvalidOperationException($"The save was measured more than {_most} times.");

        writer.WriteStartObject();
        foreach (var (key, text) in (SortedDictionary<string, string>)value!)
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
