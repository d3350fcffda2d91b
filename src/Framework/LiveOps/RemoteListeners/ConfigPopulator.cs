using System.Reflection;
using System.Runtime.CompilerServices;
using Newtonsoft.Json;

namespace Wayhold.Framework.LiveOps;

/// <summary>Writes JSON into a live configuration entirely or not at all.</summary>
public static class ConfigPopulator
{
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>Replaces the members that the JSON names. A failure throws and changes nothing.</summary>
    /// <param name="validate">Is shown the outcome first, and refuses it by throwing.</param>
    public static void Populate<T>(T config, string json, JsonSerializerSettings? settings, Action<T>? validate = null)
        where T : class
    {
        var draft = (T)RuntimeHelpers.GetUninitializedObject(config.GetType());
        CopyFields(config, draft);

        // The draft shares its lists with the original, so they are replaced and never added to.
        var replacing = settings is null ? new JsonSerializerSettings() : new JsonSerializerSettings(settings);
        replacing.ObjectCreationHandling = ObjectCreationHandling.Replace;
        replacing.CheckAdditionalContent = true;
        JsonConvert.PopulateObject(json, draft, replacing);

        validate?.Invoke(draft);
        CopyFields(draft, config);
    }

    private static void CopyFields(object from, object to)
    {
        for (var type = from.GetType(); type is not null; type = type.BaseType)
        {
            foreach (var field in type.GetFields(OwnFields))
                field.SetValue(to, field.GetValue(from));
        }
    }
}
