using Newtonsoft.Json;

namespace Wayhold.Framework.LiveOps;

/// <summary>Reads a name in place of the asset that it stands for. Each asset is looked up once.</summary>
internal sealed class NamedAssetConverter<T>(Func<string, T?> find) : JsonConverterRead<T>
    where T : class
{
    private readonly Dictionary<string, T> _found = [];

    public override T ReadJson(
        JsonReader reader, Type objectType, T? existingValue, bool hasExistingValue, JsonSerializer serializer)
    {
        if (reader.Value is not string name)
            throw new JsonSerializationException($"{reader.Path} should be a name.");

        return _found[name] = _found.GetValueOrDefault(name)
            ?? find(name)
            ?? throw new JsonSerializationException($"{reader.Path}: there is no '{name}'.");
    }
}
