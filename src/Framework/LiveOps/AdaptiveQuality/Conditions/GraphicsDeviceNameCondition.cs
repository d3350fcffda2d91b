using Newtonsoft.Json;

namespace Wayhold.Framework.LiveOps;

/// <summary>Holds when the graphics device's name contains a text.</summary>
public sealed class GraphicsDeviceNameCondition : AdaptiveQualityConditionAbstract<GraphicsDeviceNameCondition>
{
    public override string Key => "graphics_device_name";

    [JsonProperty("graphics_device_name")]
    public string? GraphicsDeviceName { get; init; }
}
