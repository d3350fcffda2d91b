/*
 * Holds the tuning that AdaptiveQualityService reads in Initialize: a switch, an ordered list of
 * presets and the fallback pair. Load reads it through ConfigFile, while Default keeps the
 * property initialisers. Override replaces the four values in place, so it affects the choice of
 * preset only if it runs before Initialize.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Wayhold.Framework.LiveOps;

/// <summary>The presets to try, in order, and what applies when none suits the device.</summary>
[JsonObject(NamingStrategyType = typeof(SnakeCaseNamingStrategy))]
public sealed class AdaptiveQualityConfig
{
    public bool AutoEnable { get; set; } = true;
    public int DefaultFrameRate { get; set; } = 60;

    [AdaptiveQuality]
    public int DefaultQualityLevel { get; set; }

    public AdaptiveQualityPreset[] Presets { get; set; } = [];

    /// <summary>
    /// Built anew on each read, so it follows Override.
    /// </summary>
    [JsonIgnore]
    public AdaptiveQualityPreset DefaultPreset => new(DefaultQualityLevel, DefaultFrameRate);

    public static AdaptiveQualityConfig Default() => new();

    public static AdaptiveQualityConfig Load() => ConfigFile.Load<AdaptiveQualityConfig>("quality");

    public void Override(bool enabled, int defaultFrameRate, int defaultQualityLevel, AdaptiveQualityPreset[] presets)
    {
        AutoEnable = enabled;
        DefaultFrameRate = defaultFrameRate;
        DefaultQualityLevel = defaultQualityLevel;
        Presets = presets;
    }
}
