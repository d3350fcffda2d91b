using Newtonsoft.Json;
using Newtonsoft.Json.Converters;

namespace Wayhold.Framework.Common;

/// <summary>Reads the game's authored configuration from content/config.</summary>
/// <remarks>
/// Reading is strict, so that a slip in a file is found at once: an unknown member, an unknown "key" or a missing
/// <c>required</c> member throws a <see cref="ConfigException"/> that names the file.
/// </remarks>
public static class ConfigFile
{
    private static readonly ConfigContractResolver Contracts = new();

    /// <summary>Reads content/config/<paramref name="name"/>.json into a new object.</summary>
    public static T Load<T>(string name, params JsonConverter[] converters)
    {
        var path = $"config/{name}.json";
        return Parse<T>(ReadText(path), path, converters);
    }

    /// <summary>Reads a text by the same rules; <paramref name="origin"/> names it in errors.</summary>
    public static T Parse<T>(string json, string origin, params JsonConverter[] converters)
    {
        var settings = new JsonSerializerSettings
        {
            ContractResolver = Contracts,
            Converters = [.. converters, new KeyedConfigConverter(), new StringEnumConverter()],
            ConstructorHandling = ConstructorHandling.AllowNonPublicDefaultConstructor,
            DateParseHandling = DateParseHandling.None,
            MissingMemberHandling = MissingMemberHandling.Error,
            ObjectCreationHandling = ObjectCreationHandling.Replace,
        };

        T? config;
        try
        {
            config = JsonConvert.DeserializeObject<T>(json, settings);
        }
        catch (Exception exception)
        {
            throw new ConfigException(origin, exception.Message, exception);
        }

        return config ?? throw new ConfigException(origin, "It is empty.");
    }

    private static string ReadText(string path)
    {
        try
        {
            return Content.ReadText(path);
        }
        catch (Exception exception)
        {
            throw new ConfigException(path, exception.Message, exception);
        }
    }
}
