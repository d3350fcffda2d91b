using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Wayhold.Framework.LiveOps;

/// <summary>A preset as configuration writes it. What it leaves out takes its default.</summary>
[JsonObject(NamingStrategyType = typeof(SnakeCaseNamingStrategy))]
public sealed class AdaptiveQualityPreset : IAdaptiveQualityPreset
{
    public AdaptiveQualityPreset() : this(null, 0, null, null)
    {
    }

    public AdaptiveQualityPreset(int qualityLevel, int maxFrameRate) : this(null, qualityLevel, maxFrameRate, null)
    {
    }

    /// <summary>A condition that is not about the device counts as none, so the preset will be skipped.</summary>
    [JsonConstructor]
    public AdaptiveQualityPreset(string? platform, int qualityLevel, int? maxFrameRate, ICondition? condition)
    {
        Platform = platform ?? AdaptiveQualityPlatform.ALL;
        QualityLevel = qualityLevel;
        MaxFrameRate = maxFrameRate ?? 60;
        Condition = condition as IAdaptiveQualityCondition;
    }

    [AdaptiveQualityPlatform]
    public string Platform { get; }

    [AdaptiveQuality]
    public int QualityLevel { get; }

    public int MaxFrameRate { get; }
    public IAdaptiveQualityCondition? Condition { get; }
}
