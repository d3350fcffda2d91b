using Newtonsoft.Json;

namespace Wayhold.Framework.LiveOps;

/// <summary>Holds when the game draws through a given graphics interface.</summary>
public sealed class GraphicsDeviceTypeCondition : AdaptiveQualityConditionAbstract<GraphicsDeviceTypeCondition>
{
    public override string Key => "graphics_device_type";

    [JsonProperty("graphics_device_type")]
    public GraphicsDeviceType GraphicsDeviceType { get; init; } = GraphicsDeviceType.OpenGlEs2;
}
