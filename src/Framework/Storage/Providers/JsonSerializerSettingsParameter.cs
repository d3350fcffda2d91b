namespace Wayhold.Framework.Storage;

/// <summary>The JSON settings of a provider; those for writing serve for reading too unless others are given.</summary>
public sealed class JsonSerializerSettingsParameter(
    JsonSerializerSettings settingsSerializing, JsonSerializerSettings? settingsDeserializing = null) : IParameter
{
    public JsonSerializerSettings SettingsSerializing { get; } = settingsSerializing;

    public JsonSerializerSettings SettingsDeserializing { get; } = settingsDeserializing ?? settingsSerializing;
}
