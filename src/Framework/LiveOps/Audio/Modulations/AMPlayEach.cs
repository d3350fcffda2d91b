using Newtonsoft.Json;

namespace Wayhold.Framework.LiveOps;

/// <summary>Lets the first request through, and from then on one in every so many.</summary>
public sealed class AMPlayEach : IAudioModulation
{
    private long _currentPlayCount = -1;

    public string Key => "play_each";

    [JsonProperty("each")]
    public int PlayEach { get; init; } = 3;

    public bool CanApply() => ++_currentPlayCount % Math.Max(PlayEach, 1) == 0;

    public void Apply(AudioSourceItem source)
    {
    }
}
