using Newtonsoft.Json;

namespace Wayhold.Framework.LiveOps;

/// <summary>Holds when the device's memory, in megabytes, lies in a range, both ends included.</summary>
public sealed class MemorySizeLimitCondition : AdaptiveQualityConditionAbstract<MemorySizeLimitCondition>
{
    public override string Key => "memory_size_limit";

    [JsonProperty("min")]
    public int Min { get; init; }

    [JsonProperty("max")]
    public int Max { get; init; }
}
