/*
 * Draws a fresh pitch between the two configured bounds for each request; both bounds default to
 * 1, which leaves the pitch at 1 when neither is configured.
 */
using Newtonsoft.Json;

namespace Wayhold.Framework.LiveOps;

/// <summary>Plays at a pitch drawn from a range.</summary>
public sealed class AMRandomPitch : IAudioModulation
{
    public string Key => "random_pitch";

    [JsonProperty("min")]
    public float Min { get; init; } = 1;

    [JsonProperty("max")]
    public float Max { get; init; } = 1;

    public bool CanApply() => true;

    public void Apply(AudioSourceItem source) => source.AudioSource?.Pitch = GameRandom.Effects.Range(Min, Max);
}
