/*
 * Moves the source's playback position to the configured number of seconds before it is heard;
 * left out of the JSON, the offset is zero.
 */
using Newtonsoft.Json;

namespace Wayhold.Framework.LiveOps;

/// <summary>Skips the beginning of the clip.</summary>
public sealed class AMStartFrom : IAudioModulation
{
    public string Key => "start_from";

    [JsonProperty("seconds")]
    public float StartFrom { get; init; }

    public bool CanApply() => true;

    public void Apply(AudioSourceItem source) => source.AudioSource?.PlaybackTime = StartFrom;
}
