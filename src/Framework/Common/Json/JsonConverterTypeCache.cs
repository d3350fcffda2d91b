using System.Collections.Concurrent;
using Newtonsoft.Json;

namespace Wayhold.Framework.Common;

/// <summary>The table of kinds for each base type: every concrete subtype, under the key it reports.</summary>
public static class JsonConverterTypeCache
{
    // The tables depend on the program's code alone, so they outlive a host.
    private static readonly ConcurrentDictionary<Type, Dictionary<string, Type>> CachedTypes = [];

    private static readonly JsonSerializerSettings Settings = new()
    {
        ConstructorHandling = ConstructorHandling.AllowNonPublicDefaultConstructor,
    };

    public static IReadOnlyDictionary<string, Type> GetTypes<T>() => GetTypes(typeof(T));

    public static IReadOnlyDictionary<string, Type> GetTypes(Type baseType)
    {
        var kinds = CachedTypes.GetOrAdd(baseType, _ => []);
        if (kinds.Count > 0)
            return kinds;

        foreach (var type in baseType.GetAllTypes())
        {
            if (JsonConvert.DeserializeObject("{}", type, Settings) is IJsonConvertable { Key: { } key })
                kinds.TryAdd(key, type);
        }

        return kinds;
    }
}
