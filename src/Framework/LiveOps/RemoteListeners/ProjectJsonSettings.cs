using Newtonsoft.Json;
using Wayhold.Framework.Offers;

namespace Wayhold.Framework.LiveOps;

/// <summary>How the game reads remote JSON: keyed kinds, lists replaced whole, nulls ignored.</summary>
public static class ProjectJsonSettings
{
    private static readonly HostLocal<JsonSerializerSettings> Shared = new(() => new JsonSerializerSettings
    {
        Converters = GetConverters(),
        ObjectCreationHandling = ObjectCreationHandling.Replace,
        NullValueHandling = NullValueHandling.Ignore,
    });

    /// <summary>Shared by everyone: copy it before changing anything.</summary>
    public static JsonSerializerSettings Default => Shared.Value;

    public static List<JsonConverter> GetConverters() =>
    [
        new PriceConverterRead(),
        new RewardConverterRead(),
        new OfferConverterRead(),
        new ConditionConverterRead(),
        new ParameterJsonConverterRead(),
    ];

    /// <summary>Text that is not JSON is logged and gives the default value.</summary>
    public static T? DeserializeObject<T>(string json, JsonSerializerSettings? settings = null)
    {
        try
        {
            return JsonConvert.DeserializeObject<T>(json, settings ?? Default);
        }
        catch (JsonReaderException error)
        {
            Log.Error($"Failed to deserialize json: {json}\n{error}");
            return default;
        }
    }
}
