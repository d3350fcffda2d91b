/*
 * Passes the remote switch, frame rate and level to the quality configuration on each non-null
 * update, with the remote presets if they parse and the current ones otherwise.
 */
using Wayhold.Framework.LiveOps;

namespace Wayhold.Game.Meta;

/// <summary>Takes the quality defaults and presets from the remote configuration.</summary>
public sealed class RemoteListenerAdaptiveQuality(AdaptiveQualityConfig qualityConfig) : AbstractRemoteConfigListener
{
    protected override void UpdateRemoteConfig(TalWrapperGameConfig? config, JsonSerializerSettings? settings)
    {
        if (config is null)
            return;

        var presets = qualityConfig.Presets;
        // The empty array is screened out here because it would parse to a non-null value that the
        // ?? below lets through, wiping the presets.
        if (config.adaptive_quality_presets?.Trim() is not (null or "" or "[]" or "{}" or "null") and var json)
        {
            this.TryUpdate(() =>
                presets = JsonConvert.DeserializeObject<AdaptiveQualityPreset[]>(json, GetJsonSettings()) ?? presets);
        }

        qualityConfig.Override(
            config.adaptive_quality_auto_enable == 1,
            config.adaptive_quality_default_frame_rate,
            config.adaptive_quality_default_level,
            presets);
    }
}
