/*
 * Brings a remote value from a values record into a configuration object. UpdateConfigFromRemote
 * checks its arguments, gets the text through GetJsonFromRemoteConfig, which finds the member by
 * reflection in ValueOf, and hands it to ConfigPopulator. Failures on the way go to the log
 * through Report, and the configuration then keeps its present values.
 */
using System.Reflection;
using Newtonsoft.Json;
using static Wayhold.Framework.LiveOps.IRemoteConfigProvider;

namespace Wayhold.Framework.LiveOps;

/// <summary>Looks up the JSON under a remote key, and writes it into a configuration. Neither ever throws.</summary>
public static class RemoteConfigValuesExtensions
{
    private const BindingFlags OwnMembers =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>The text under the key, or the empty text. The source names the asker in the log.</summary>
    public static string GetJsonFromRemoteConfig(
        this IRemoteConfigValues? remoteConfig, string remoteValue, string source)
    {
        try
        {
            // A missing member, a value that is not a string and a blank string all count as not
            // contained.
            if (ValueOf(remoteConfig, remoteValue) is string json && !string.IsNullOrWhiteSpace(json))
            {
                DevLog.Log(LOG_TAG, $"Remote config contains remote value: {remoteValue} for config {source}");
                return json;
            }

            DevLog.Log(LOG_TAG, $"Remote config does not contain remote value: {remoteValue} for config {source}");
        }
        catch (Exception error)
        {
            Report($"Getting remote value failed. Config {source}. See log for details: {error.Message}");
        }

        return "";
    }

    public static void UpdateConfigFromRemote(
        this IRemoteConfigValues? remoteConfig,
        string remoteConfigValue,
        object? config,
        string source,
        JsonSerializerSettings? settings = null)
    {
        // The first two cases are mistakes in the set-up and are reported. A key without text is
        // normal: nothing is written and no problem is reported.
        if (remoteConfigValue == IRemoteConfigValues.none)
            Report($"Config '{source}' update failed. RemoteConfigValue is not set");
        else if (config is null)
            Report($"Config '{source}' update failed. ObjectToSerialize is not set");
        else if (remoteConfig.GetJsonFromRemoteConfig(remoteConfigValue, source) is { Length: > 0 } json)
            Populate(config, json, settings, source, remoteConfigValue);
    }

    private static void Populate(
        object config, string json, JsonSerializerSettings? settings, string source, string key)
    {
        try
        {
            // The type argument is inferred as object here, so the populator relies on the
            // instance's runtime type. It fills a draft first, which is why broken JSON leaves the
            // configuration untouched.
            ConfigPopulator.Populate(config, json, settings);
            DevLog.Log(LOG_TAG, $"Config {source} successfully updated from remote. Value: {key}");
        }
        catch (Exception error)
        {
            Report($"Config {source} update Error. See log for details: {error.Message}");
        }
    }

    // A key selects a field or a property. It must never be able to call a method.
    private static object? ValueOf(object? values, string key)
    {
        // Climbs from the runtime type to its bases, because reflection on a derived type does not
        // return the private members of a base. The most derived match wins, and a null record
        // skips the loop and gives null.
        for (var type = values?.GetType(); type is not null; type = type.BaseType)
        {
            // Fields need the exact case and are tried before properties, which ignore it: "Shop"
            // finds a property "shop" but not a field "shop".
            if (type.GetField(key, OwnMembers) is { } field)
                return field.GetValue(values);
            if (type.GetProperty(key, OwnMembers | BindingFlags.IgnoreCase) is { } property)
                return property.GetValue(values);
        }

        return null;
    }

    /// <summary>
    /// The exception is only built for the log and is not thrown.
    /// </summary>
    private static void Report(string problem) =>
        DevLog.LogException(new InvalidDataException($"[{LOG_TAG}] {problem}"));
}
