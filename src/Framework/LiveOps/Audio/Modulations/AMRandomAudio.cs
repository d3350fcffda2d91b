/*
 * Draws one configured clip at random for each request and puts it on the source; an empty list
 * declines in CanApply, so Apply always has something to draw from.
 */
using Newtonsoft.Json;

namespace Wayhold.Framework.LiveOps;

/// <summary>Plays one of several clips.</summary>
public sealed class AMRandomAudio : IAudioModulation
{
    public string Key => "random_audio";

    [JsonProperty("clips")]
    public IReadOnlyList<AudioClip> AudioClips { get; init; } = [];

    public bool CanApply() => AudioClips.Count > 0;

    public void Apply(AudioSourceItem source) =>
        source.SetClip(AudioClips[GameRandom.Effects.Range(0, AudioClips.Count)]);
}
